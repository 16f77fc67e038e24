// A small copy of the view: its brightest parts, and in alpha its brightness.
#include whole

#ifdef FRAGMENT
out vec4 pixel;

uniform sampler2D picture;

void main() {
    vec3 color = vec3(0.0);
    for (int tap = 0; tap < 4; tap++)
        color += texture(picture, uv + (vec2(tap & 1, tap >> 1) - 0.5) / vec2(320.0, 180.0)).rgb / 4.0;
    float brightness = dot(color, vec3(0.4, 0.45, 0.15));
    pixel = vec4(color * smoothstep(0.7, 1.0, brightness), brightness);
}
#endif
