// A dome round the eye with the sky's gradient, clouds, stars and far hills.
VARYING vec3 direction;
VARYING vec3 air;
VARYING float around;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 2) in vec2 texturePlace;

void main() {
    direction = position;
    air = skyColor(position);
    around = texturePlace.x;
    gl_Position = projection * vec4(position, 0.0);
    gl_Position.z = gl_Position.w * 0.999999;
}
#endif

#ifdef FRAGMENT
out vec4 pixel;

uniform sampler2D picture;
uniform vec4 sun;    // radius of the disc, glare, glow along the horizon, overcast

vec3 withSunAndMoon(vec3 color, vec3 ray, float night) {
    float fromSun = distance(ray, toSun.xyz);
    float day = smoothstep(-0.3, -0.05, toSun.y);
    float band = smoothstep(0.0, 0.07, ray.y) * max(1.0 - ray.y * 2.6, 0.0) * max(1.0 - fromSun * 0.75, 0.0);
    color += vec3(1.0, 0.5, 0.16) * (band * sun.z * day * 1.6);
    color += vec3(1.0, 0.85, 0.55) * (sun.y * 0.55 * smoothstep(0.0, 0.06, ray.y) / (1.0 + fromSun * fromSun * 160.0));
    color = mix(color, vec3(1.0, 0.97, 0.84), smoothstep(sun.x, sun.x * 0.88, fromSun) * smoothstep(0.02, 0.07, ray.y));

    vec3 fromMoon = ray + toSun.xyz;
    float reach = length(fromMoon);
    color += vec3(0.1, 0.13, 0.2) * (night / (1.0 + reach * reach * 120.0));
    if (reach < 0.045) {
        float seas = smoothstep(0.2, 1.6, sin(fromMoon.x * 130.0 + sin(fromMoon.y * 170.0)) + sin(fromMoon.z * 150.0 + fromMoon.y * 90.0));
        color = mix(color, vec3(0.93, 0.95, 1.0) - seas * 0.16, smoothstep(0.045, 0.042, reach) * night);
    }
    return color;
}

void main() {
    float height = max(direction.y, 0.0);
    vec3 overhead = textureLod(picture, direction.xz / (height + 0.22) * 0.16 + eye.w * vec2(0.0012, 0.0005), 0.0).rgb;
    float cloud = smoothstep(0.0, 0.45, overhead.r) * smoothstep(0.07, 0.24, height);
    vec3 cloudColor = mix(fogColor.rgb, ambient.rgb + sunlight.rgb * 0.8, 0.7) * (1.02 - 0.2 * overhead.r);

    vec3 color = air;
    float night = clamp(-toSun.y * 5.0 - 0.3, 0.0, 1.0);
    if (night > 0.0)
        color += textureLod(picture, direction.xz / (height + 1.0) * 1.6, 0.0).b * night * smoothstep(0.03, 0.3, height);
    color = mix(withSunAndMoon(color, normalize(direction), night), air, sun.w);
    color = mix(color, cloudColor, cloud * 0.92);

    float ridge = 0.02 + 0.13 * textureLod(picture, vec2(around, 0.5), 0.0).g;
    float hill = smoothstep(0.0015, -0.0015, height - ridge) * smoothstep(0.02, 0.13, height);
    pixel = vec4(mix(color, mix(fogColor.rgb, skyTint.rgb, 0.5) * 0.8, hill * 0.7), 1.0);
}
#endif
