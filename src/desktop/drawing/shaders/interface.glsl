// One rectangle of the interface.
VARYING vec2 uv;

#ifdef VERTEX
uniform mat4 model;

void main() {
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
#ifdef UPSIDE_DOWN
    uv = corner;
#else
    uv = vec2(corner.x, 1.0 - corner.y);
#endif
    gl_Position = model * vec4(corner - 0.5, 0.0, 1.0);
}
#endif

#ifdef FRAGMENT
out vec4 pixel;

uniform sampler2D picture;
uniform vec4 tint;

void main() {
    pixel = vec4(tint.rgb, 1.0) * tint.a;
#ifdef TEXTURED
    vec4 texel = texture(picture, uv);
#ifndef PREMULTIPLIED
    texel.rgb *= texel.a;
#endif
    pixel *= texel;
#else
    // A software renderer's shortcut for constant colours blends them wrongly, tile by tile; this steers clear of it.
    pixel *= step(-1.0, uv.x);
#endif
#ifdef ROUND
    pixel *= fading(0.49, 0.5, distance(uv, vec2(0.5)));
#endif
}
#endif
