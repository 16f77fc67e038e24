// A dome round the eye with the sky's gradient, sun or moon and stars, clouds and far land.
VARYING vec3 direction;
VARYING vec3 air;
VARYING vec4 panoramas;     // the places among the clouds and on the skyline
VARYING vec3 cloudLight;
VARYING float lightSide;    // from -1 with the light to the left to 1 with it to the right

uniform vec4 sun;    // radius of the disc, glare, glow along the horizon, overcast

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 2) in vec2 bearing;

uniform float skylineDegrees;

const float TURNS_A_SECOND = 0.00035;

// The far land reaches this many degrees below the horizon, down to where the near land ends seen from a hill.
const float DIP = 14.0;

vec3 horizonGlow() {
    float sunward = max(1.0 - distance(position, toSun.xyz) * 0.7, 0.0);
    float low = smoothstep(-0.05, 0.07, position.y) * max(1.0 - position.y * 2.6, 0.0);
    return vec3(1.4, 0.4, -0.4) * (sunward * low * sun.z * smoothstep(-0.3, -0.05, toSun.y) * (1.0 - sun.w));
}

void main() {
    direction = position;
    air = skyColor(position) + horizonGlow();
    panoramas.xy = vec2(bearing.x + eye.w * TURNS_A_SECOND, bearing.y / 90.0);
    panoramas.zw = vec2(bearing.x, (bearing.y + DIP) / (skylineDegrees + DIP));
    lightSide = clamp((toLight.x * position.z - toLight.z * position.x) * 2.0, -1.0, 1.0);

    // Clouds still catch the sun for a while after the land has lost it.
    float afterglow = fading(0.0, 0.3, abs(toSun.y + 0.02)) * (0.55 + 0.35 * dot(position, toSun.xyz));
    cloudLight = sunlight.rgb * vec3(0.52, 0.52, 0.56) + vec3(0.62, 0.33, 0.08) * afterglow * (1.0 - sun.w);

    // The dome lies at the depth where things begin to dissolve, and so is not shaded behind anything nearer.
    vec4 dissolving = projection * vec4(eye.xyz + forward.xyz * fogDepths.z, 1.0);
    gl_Position = projection * vec4(position, 0.0);
    gl_Position.z = gl_Position.w * dissolving.z / dissolving.w;
}
#endif

#ifdef FRAGMENT
out vec4 pixel;

uniform sampler2D picture;          // the clouds
uniform sampler2D secondPicture;    // the skyline

#ifdef STARRY
float stars(vec3 ray) {
    vec3 place = ray * 110.0;
    vec3 luck = fract(floor(place) * vec3(0.1031, 0.1130, 0.0973));
    luck = fract((luck + dot(luck, luck.yxz + 33.33)) * (luck.zxy * 31.7 + 7.0));
    float size = max(luck.x - 0.93, 0.0) * 14.0 * (0.85 + 0.15 * waves(luck.yz + eye.w * 0.6).x);
    return size * saturate(1.5 - 4.5 * length(fract(place) - 0.5)) * smoothstep(0.03, 0.3, ray.y);
}

vec3 withHeavens(vec3 color, vec3 ray) {
    const float MOON_RADIUS = 0.04;
    vec3 fromMoon = (ray + toSun.xyz) / MOON_RADIUS;
    float reach = length(fromMoon);
    vec2 seas = waves(fromMoon.xz * 0.7 + waves(fromMoon.yy * vec2(0.9, 0.6)) * 0.2);
    vec3 night = color + stars(ray) + vec3(0.12, 0.15, 0.22) / (1.0 + reach * reach * 0.15);
    vec3 moon = vec3(0.93, 0.95, 1.0) - 0.16 * saturate(seas.x + seas.y);
    return mix(color, mix(night, moon, saturate((1.0 - reach) * 16.0)), saturate(-toSun.y * 5.0 - 0.3));
}
#else
vec3 withHeavens(vec3 color, vec3 ray) {
    float fromSun = distance(ray, toSun.xyz);
    float risen = saturate(ray.y * 25.0);
    color += vec3(1.0, 0.72, 0.3) * (sun.y * 0.4 * risen / (1.0 + fromSun * fromSun * 200.0));
    return mix(color, vec3(1.0, 1.0, 0.93), saturate((1.0 - fromSun / sun.x) * 8.0) * risen);
}
#endif

vec3 withClouds(vec3 color) {
    vec4 cloud = texture(picture, panoramas.xy);
    float aloft = saturate(direction.y * 7.0 - 0.1);
    vec3 shade = mix(air, ambient.rgb * (0.5 + ambient.g * 1.25), 0.7 - 0.7 * sun.w) * (1.0 - 0.25 * sun.w);
    color = mix(color, shade + cloudLight * 0.9, aloft * mix(cloud.b * 0.5, 0.35 + cloud.b * 0.6, sun.w));
    vec3 heap = shade + cloudLight * mix(cloud.r, cloud.g, lightSide * 0.5 + 0.5);
    return mix(color, heap, cloud.a * aloft);
}

vec3 withFarLand(vec3 color) {
    vec4 land = texture(secondPicture, vec2(panoramas.z, clamp(panoramas.w, 0.01, 0.99)));
    float lit = saturate(0.45 + (land.g - 0.5) * clamp(lightSide * 4.0, -1.3, 1.3));
    vec3 rock = skyTint.rgb * 0.46 + ambient.rgb * 0.26 + sunlight.rgb * vec3(0.66, 0.48, 0.26) * lit;
    vec3 snow = ambient.rgb * 1.25 + cloudLight * (lit * 1.2);
    return mix(color, mix(air, mix(rock, snow, land.b), land.r * (1.0 - 0.6 * sun.w)), land.a);
}

void main() {
    vec3 color = mix(withHeavens(air, normalize(direction)), air, sun.w);
    pixel = vec4(withFarLand(withClouds(color)), 1.0);
}
#endif
