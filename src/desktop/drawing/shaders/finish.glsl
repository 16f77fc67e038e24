// Brings the 3D view to the window: smoothed, graded, veiled, or intensified.
#include whole

#ifdef FRAGMENT
out vec4 pixel;

const vec3 LUMA = vec3(0.35, 0.5, 0.15);

uniform sampler2D picture;
uniform sampler2D secondPicture;    // the veil
uniform sampler2D thirdPicture;     // the vignette
uniform vec4 texel;
uniform vec4 lens;                  // contrast, brightness, distortion, scale
uniform vec4 phosphor;              // its colour, and the seed of its grain

// Blends a pixel with its neighbours along an edge. Multisampling alone would leave the edges of leaves jagged.
vec3 smoothed(vec3 color, vec2 place) {
    // Pixels are shaded in squares of four; in software, the slopes give the two neighbours in the square for free.
    vec2 outward = fract(floor(gl_FragCoord.xy) * 0.5) * 4.0 - 1.0;
#ifdef SOFTWARE
    vec3 innerX = color - dFdx(color) * outward.x;
    vec3 innerY = color - dFdy(color) * outward.y;
#else
    vec3 innerX = texture(picture, place - vec2(texel.x * outward.x, 0.0)).rgb;
    vec3 innerY = texture(picture, place - vec2(0.0, texel.y * outward.y)).rgb;
#endif
    vec3 outerX = texture(picture, place + vec2(texel.x * outward.x, 0.0)).rgb;
    vec3 outerY = texture(picture, place + vec2(0.0, texel.y * outward.y)).rgb;
    vec2 slope = abs(vec2(dot(outerX - innerX, LUMA), dot(outerY - innerY, LUMA)));
    float contrast = slope.x + slope.y;
    vec3 along = mix(innerX + outerX, innerY + outerY, 0.1 + 0.8 * slope.x / (contrast + 0.001)) * 0.5;
    return mix(color, along, min(contrast * 4.0, 0.62));
}

// A little more contrast, warm lights, cool shadows and darker corners.
vec3 graded(vec3 color) {
    color = min(color, 1.0);
    float brightness = dot(color, LUMA);
    color += (brightness - 0.2) * (1.0 - brightness) * brightness * vec3(0.64, 0.55, 0.38);
    return color * (1.0 - 0.16 * dot(uv - 0.5, uv - 0.5));
}

vec3 intensified(vec3 color) {
    float grain = fract(sin(dot(gl_FragCoord.xy + phosphor.a, vec2(1.31, 7.77))) * 437.585) - 0.5;
    float glow = (sqrt(dot(color, LUMA)) * lens.y - 0.4) * lens.x + 0.5 + grain * 0.1;
    return phosphor.rgb * min(glow, 0.75 + glow * 0.2) + clamp(glow - 0.9, 0.0, 0.8) * 0.3;
}

void main() {
    vec2 place = uv;
#ifdef INTENSIFIED
    place = 0.5 + (uv - 0.5) * lens.w * (1.0 + lens.z * 2.0 * dot(uv - 0.5, uv - 0.5));
#endif
    vec3 color = texture(picture, place).rgb;
#ifdef SMOOTHED
    color = smoothed(color, place);
#endif
    color = graded(color);
#ifdef VEILED
    // Light is screened on, so that what is bright already does not burn out.
    vec2 scatter = vec2(speckle(gl_FragCoord.xy), speckle(gl_FragCoord.yx));
    vec4 veil = texture(secondPicture, place + (scatter - 0.5) / vec2(textureSize(secondPicture, 0)));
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
