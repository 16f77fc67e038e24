// Ripples that mirror the sky and catch the sun, and foam along the shore. The first texture place is the depth.
vec4 water(vec4 body, vec3 light) {
    vec2 ripple = texture(picture, place.xz / 9.0 + sliding.xy + eye.w * vec2(0.021, 0.013)).rg
        + texture(picture, place.zx / 5.0 - eye.w * vec2(0.017, 0.029)).gr - 1.0;
    vec3 bounced = reflect(normalize(place - eye.xyz), normalize(vec3(ripple.x, 3.2, ripple.y)));
    float mirror = 1.0 - abs(bounced.y);
    mirror *= mirror * mirror * 0.6;
    float glint = smoothstep(0.985, 0.999, dot(bounced, toLight.xyz));
    float foam = 1.0 - smoothstep(0.0, 0.14, uv.x + ripple.x * 0.2 + 0.04 * sin(eye.w * 1.3 + place.x * 0.4));
    vec3 sky = skyColor(vec3(bounced.x, abs(bounced.y) + 0.1, bounced.z));
    vec3 color = mix(body.rgb * light, sky, mirror) + sunlight.rgb * glint;
    float cover = max(body.a + mirror * 0.4, foam * 0.7) * smoothstep(-0.02, 0.05, uv.x);
    return vec4(mix(color, light * 0.85, foam * 0.6), cover);
}
