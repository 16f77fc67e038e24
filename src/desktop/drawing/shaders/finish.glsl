// Brings the 3D view to the window, blurring along hard edges where there is no multisampling.
VARYING vec2 uv;

#ifdef VERTEX
void main() {
    uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
}
#endif

#ifdef FRAGMENT
out vec4 pixel;

uniform sampler2D picture;
uniform vec4 texel;

void main() {
    // Each tap lies between four pixels; together they give the slope of the brightness, and an edge runs across that.
    vec3 a = texture(picture, uv + texel.xy * vec2(-0.5, 0.5)).rgb;
    vec3 b = texture(picture, uv + texel.xy * vec2(0.5, 0.5)).rgb;
    vec3 c = texture(picture, uv + texel.xy * vec2(0.0, -0.5)).rgb;
    vec2 along = vec2(c.g - 0.5 * (a.g + b.g), b.g - a.g);
    along *= texel.xy * 0.7 / (max(abs(along.x), abs(along.y)) + 0.03);
    pixel = vec4(0.5 * (texture(picture, uv + along).rgb + texture(picture, uv - along).rgb), 1.0);
}
#endif
