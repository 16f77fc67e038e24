// The stripes, patches and scales of a body, drawn from its rest position.
const int STRIPES = 1, PATCHES = 2, SPOTS = 3, ROSETTES = 4, SCALES = 5, FUR = 6;

uniform vec4 coat;    // its colour, and its repeats a metre
uniform int pattern;

vec3 scramble(vec3 cell) {
    cell = fract(cell * vec3(0.1031, 0.1030, 0.0973) + 0.37);
    cell += dot(cell, cell.yxz + 33.33);
    return fract((cell.xxy + cell.yxx) * cell.zyx);
}

// The distances to the nearest and the second nearest of points strewn through space.
vec2 nearestPoints(vec3 point) {
    vec3 corner = floor(point - 0.5);
    vec2 nearest = vec2(9.0);
    for (int i = 0; i < 8; i++) {
        vec3 cell = corner + vec3(i & 1, (i >> 1) & 1, i >> 2);
        float gap = distance(cell + 0.2 + 0.6 * scramble(cell), point);
        nearest = vec2(min(nearest.x, gap), clamp(gap, nearest.x, nearest.y));
    }
    return nearest;
}

float beyond(float edge, float value, float blur) {
    return smoothstep(edge - blur, edge + blur, value);
}

// How much of the coat's colour lies here. The pattern blurs to its average as it gets too fine for the pixels.
float coatCover() {
    vec3 point = place * coat.w;
    float blur = 0.02 + length(fwidth(point)) * 0.5;
    if (pattern == STRIPES) {
        float wobble = 0.12 * sin(point.y * 1.1 + point.z * 0.7) + 0.08 * sin(abs(point.x) * 2.3 + point.z * 1.3);
        return beyond(0.25, abs(fract(uv.y * coat.w + wobble) - 0.5), blur);
    }
    vec2 gaps = nearestPoints(pattern == FUR ? point * vec3(1.0, 0.3, 0.45) : point);
    if (pattern == PATCHES) return beyond(0.11, gaps.y - gaps.x, blur);
    if (pattern == SPOTS) return 1.0 - beyond(0.37, gaps.x, blur);
    if (pattern == ROSETTES) return (1.0 - beyond(0.46, gaps.x, blur)) * (0.3 + 0.7 * beyond(0.27, gaps.x, blur));
    if (pattern == SCALES) return 0.6 * (1.0 - smoothstep(-blur, 0.25 + blur, gaps.y - gaps.x));
    return 0.5 * smoothstep(0.3 - blur, 0.9 + blur, gaps.x);
}
