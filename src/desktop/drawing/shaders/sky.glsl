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
    gl_Position.z = 0.0;
}
#endif

#ifdef FRAGMENT
out vec4 pixel;

uniform sampler2D picture;

void main() {
    float height = direction.y;
    vec3 overhead = textureLod(picture, direction.xz / (height + 0.22) * 0.16 + eye.w * vec2(0.0012, 0.0005), 0.0).rgb;
    float cloud = smoothstep(0.0, 0.45, overhead.r) * smoothstep(0.07, 0.24, height);
    vec3 cloudColor = mix(fogColor.rgb, ambient.rgb + sunlight.rgb * 0.8, 0.7) * (1.02 - 0.2 * overhead.r);

    vec3 color = air;
    float night = clamp(-toSun.y * 5.0 - 0.3, 0.0, 1.0);
    if (night > 0.0)
        color += textureLod(picture, direction.xz / (height + 1.0) * 1.6, 0.0).b * night * smoothstep(0.03, 0.3, height);
    color = mix(color, cloudColor, cloud * 0.92);

    float ridge = 0.02 + 0.13 * textureLod(picture, vec2(around, 0.5), 0.0).g;
    float hill = smoothstep(0.0015, -0.0015, height - ridge) * smoothstep(0.02, 0.13, height);
    pixel = vec4(mix(color, mix(fogColor.rgb, skyTint.rgb, 0.5) * 0.8, hill * 0.7), 1.0);
}
#endif
