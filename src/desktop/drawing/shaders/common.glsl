// What every 3D shader knows about the view being drawn; the layout is that of ViewBlock.
layout(std140) uniform ViewBlock {
    mat4 projection;
    mat4 shadowProjection;
    vec4 eye;        // w: seconds
    vec4 forward;
    vec4 right;      // w: fog start
    vec4 up;         // w: 1 / the fog's depth
    vec4 toLight;
    vec4 toSun;      // w: strength of the haze round the sun
    vec4 sunlight;
    vec4 ambient;
    vec4 nearLight;
    vec4 lamp;       // w: 1 / its reach
    vec4 lampLight;
    vec4 fogColor;
    vec4 skyTint;
};

// The fog takes this colour too, so that what is far melts into the sky behind it.
vec3 skyColor(vec3 direction) {
    float rise = clamp(direction.y * 1.9 - 0.05, 0.0, 1.0);
    float haze = max(dot(direction, toSun.xyz), 0.0);
    haze *= haze;
    haze *= haze;
    return mix(fogColor.rgb, skyTint.rgb, rise * (2.0 - rise)) + vec3(1.0, 0.62, 0.25) * (haze * haze * toSun.w * 0.35);
}

float fogAt(vec3 world) {
    float depth = clamp((dot(world - eye.xyz, forward.xyz) - right.w) * up.w, 0.0, 1.0);
    return depth * depth * (2.0 - depth);
}

// From 0 to 1, spread evenly over neighbouring pixels.
float speckle(vec2 pixelPlace) {
    return fract(dot(pixelPlace, vec2(0.7549, 0.5698)));
}

#ifdef VERTEX
// A corner of one triangle that covers the whole picture.
vec4 wholePicture(out vec2 place) {
    place = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    return vec4(place * 2.0 - 1.0, 0.0, 1.0);
}
#endif
