// Brings the 3D view to the window: smoothed where there is no multisampling, veiled, or intensified.
VARYING vec2 uv;

#ifdef VERTEX
void main() {
    gl_Position = wholePicture(uv);
}
#endif

#ifdef FRAGMENT
out vec4 pixel;

uniform sampler2D picture;
uniform sampler2D secondPicture;    // the veil
uniform sampler2D thirdPicture;     // the vignette
uniform vec4 texel;
uniform vec4 lens;                  // contrast, brightness, distortion, scale
uniform vec4 phosphor;              // its colour, and the seed of its grain

vec3 smoothed(vec2 place) {
    // Each tap lies between four pixels; together they give the slope of the brightness, and an edge runs across that.
    vec3 a = texture(picture, place + texel.xy * vec2(-0.5, 0.5)).rgb;
    vec3 b = texture(picture, place + texel.xy * vec2(0.5, 0.5)).rgb;
    vec3 c = texture(picture, place + texel.xy * vec2(0.0, -0.5)).rgb;
    vec2 along = vec2(c.g - 0.5 * (a.g + b.g), b.g - a.g);
    along *= texel.xy * 0.7 / (max(abs(along.x), abs(along.y)) + 0.03);
    return 0.5 * (texture(picture, place + along).rgb + texture(picture, place - along).rgb);
}

vec3 intensified(vec3 color) {
    float grain = fract(sin(dot(gl_FragCoord.xy + phosphor.a, vec2(1.31, 7.77))) * 437.585) - 0.5;
    float glow = (sqrt(dot(color, vec3(0.35, 0.5, 0.15))) * lens.y - 0.4) * lens.x + 0.5 + grain * 0.1;
    return phosphor.rgb * min(glow, 0.75 + glow * 0.2) + clamp(glow - 0.9, 0.0, 0.8) * 0.3;
}

void main() {
    vec2 place = uv;
#ifdef INTENSIFIED
    place = 0.5 + (uv - 0.5) * lens.w * (1.0 + lens.z * 2.0 * dot(uv - 0.5, uv - 0.5));
#endif
#ifdef SMOOTHED
    vec3 color = smoothed(place);
#else
    vec3 color = texture(picture, place).rgb;
#endif
#ifdef VEILED
    // Light is screened on, so that what is bright already does not burn out.
    vec4 veil = texture(secondPicture, place);
    color = color * (1.0 - veil.a) + veil.rgb - color * max(veil.rgb - veil.a, 0.0) * 0.8;
#endif
#ifdef INTENSIFIED
    color = intensified(color);
#endif
#ifdef TEXTURED
    color *= texture(thirdPicture, uv).rgb;
#endif
    pixel = vec4(color, 1.0);
}
#endif
