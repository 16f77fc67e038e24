// All the soft light and fog that lies over the view, with premultiplied alpha.
#include whole

#ifdef FRAGMENT
out vec4 pixel;

uniform sampler2D picture;
uniform vec4 strengths;    // of the bloom, the rays, the flare and the haze
uniform vec4 sun;          // its place in the picture, and the picture's aspect
uniform vec4 rayColor;
uniform vec4 hazeColor;
uniform vec4 hazePlace;    // how far it has drifted, and its wisps across the picture

float gap(vec2 place) {
    return length((uv - place) * vec2(sun.z, 1.0));
}

vec3 bloom() {
    const int taps = 8;
    vec3 sum = vec3(0.0);
    for (int tap = 0; tap < taps; tap++) {
        vec2 spiral = vec2(cos(tap * 2.4), sin(tap * 2.4)) * sqrt((tap + 0.5) / taps);
        sum += textureLod(picture, uv + spiral * vec2(0.013, 0.023), 0.0).rgb;
    }
    return sum / taps * 0.3;
}

vec3 rays() {
    const int taps = 14;
    float open = 0.0;
    for (int tap = 0; tap < taps; tap++) {
        float along = (tap + speckle(gl_FragCoord.xy)) / taps;
        open += along * smoothstep(0.6, 0.92, textureLod(picture, mix(uv, sun.xy, along), 0.0).a);
    }
    return rayColor.rgb * (open / taps * 0.95 * fading(0.0, 1.1, gap(sun.xy)));
}

vec3 ghost(float along, float radius, vec3 color) {
    float reach = gap(mix(sun.xy, vec2(0.5), along)) / radius;
    return color * fading(0.82, 1.0, reach) * (0.6 + 0.4 * reach);
}

vec3 flare() {
    vec2 edge = abs(sun.xy - 0.5);
    float inSight = smoothstep(0.78, 0.94, textureLod(picture, sun.xy, 0.0).a) * fading(0.45, 0.5, max(edge.x, edge.y));
    return inSight * (ghost(0.45, 0.035, vec3(0.2, 0.15, 0.06)) + ghost(0.8, 0.06, vec3(0.05, 0.12, 0.09))
        + ghost(1.3, 0.025, vec3(0.1, 0.12, 0.2)) + ghost(1.7, 0.12, vec3(0.12, 0.07, 0.1)));
}

float lumps(vec2 place) {
    vec2 corner = floor(place);
    vec2 blend = smoothstep(0.0, 1.0, place - corner);
    vec4 values = fract(sin(dot(corner, vec2(1.0, 37.0)) + vec4(0.0, 1.0, 37.0, 38.0)) * 437.585);
    return mix(mix(values.x, values.y, blend.x), mix(values.z, values.w, blend.x), blend.y);
}

// Thickest along the ground, so that the sky keeps its colour.
float haze() {
    vec2 place = uv * hazePlace.z * vec2(0.6, 1.5) + hazePlace.xy;
    float wisps = 0.6 * lumps(place) + 0.4 * lumps(place * 2.3 + hazePlace.xy * 0.7);
    return wisps * wisps * fading(0.15, 0.85, uv.y);
}

void main() {
    vec3 light = vec3(0.0);
    if (strengths.x > 0.0) light += bloom();
#ifdef STREAKED
    light += rays() * strengths.y;
#endif
    if (strengths.z > 0.0) light += flare() * strengths.z;
    float cover = strengths.w > 0.0 ? min(haze() * strengths.w * 1.2, 1.0) : 0.0;
    pixel = vec4(light + mix(hazeColor.rgb, vec3(1.0), 0.3) * cover, cover);
}
#endif
