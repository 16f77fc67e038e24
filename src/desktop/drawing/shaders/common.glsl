// What every 3D shader knows about the view being drawn; the layout is that of ViewBlock.
layout(std140) uniform ViewBlock {
    mat4 projection;
    mat4 shadowProjection;
    vec4 eye;          // w: seconds
    vec4 forward;      // w: 1 under the sky
    vec4 fogDepths;    // where the fog starts and 1 / its depth; the same for dissolving into the sky
    vec4 toLight;      // w: 1 / the reach of the shadow map
    vec4 toSun;        // w: strength of the haze round the sun
    vec4 sunlight;
    vec4 ambient;
    vec4 nearLight;
    vec4 lamp;         // w: 1 / its reach
    vec4 lampLight;
    vec4 fogColor;
    vec4 skyTint;
};

float saturate(float value) {
    return clamp(value, 0.0, 1.0);
}

// From 1 down to 0; smoothstep itself is undefined for falling edges.
float fading(float from, float to, float value) {
    return 1.0 - smoothstep(from, to, value);
}

// The fog takes this colour too, so that what is far melts into the sky behind it.
vec3 skyColor(vec3 direction) {
    float rise = saturate(direction.y * 1.9 + 0.04);
    float sunward = dot(direction, toSun.xyz);
    float haze = max(sunward, 0.0);
    haze *= haze;
    haze *= haze;

    // The horizon is bluest with the sun behind the eye.
    vec3 horizon = mix(fogColor.rgb, skyTint.rgb, 0.08 - 0.07 * sunward);
    return mix(horizon, skyTint.rgb, rise * (2.0 - rise)) + vec3(1.0, 0.5, 0.08) * (haze * haze * toSun.w * 0.2);
}

// From 0 to 1, spread evenly over neighbouring pixels.
float speckle(vec2 pixelPlace) {
    return fract(dot(pixelPlace, vec2(0.7549, 0.5698)));
}

// Like a sine that repeats once a unit, and far cheaper in software.
vec2 waves(vec2 phases) {
    vec2 ramp = abs(fract(phases) * 2.0 - 1.0);
    return ramp * ramp * (6.0 - 4.0 * ramp) - 1.0;
}

#ifdef VERTEX
// A corner of one triangle that covers the whole picture.
vec4 wholePicture(out vec2 place) {
    place = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    return vec4(place * 2.0 - 1.0, 0.0, 1.0);
}
#endif
