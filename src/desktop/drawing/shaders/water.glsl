// Ripples that mirror the sky and catch the sun, webs of light in the shallows, and foam along the shore.
// The texture holds two slopes and the web; the first texture place is the depth.
vec4 water(vec4 body, vec3 light) {
    float depth = uv.x;
    vec3 swell = texture(picture, place.xz / 13.0 + sliding.xy + eye.w * vec2(0.017, 0.011)).rgb;
    vec3 chop = texture(picture, place.zx / 4.5 + swell.rg * 0.06 - eye.w * vec2(0.023, 0.037)).grb;
    vec2 slope = swell.rg + chop.rg - 1.0;

    vec3 bounced = reflect(normalize(place - eye.xyz), normalize(vec3(slope.x, 4.2, slope.y)));
    bounced.y = abs(bounced.y);
    float mirror = 1.0 - bounced.y;
    mirror *= mirror * mirror * 0.72;
    float sunward = dot(bounced, toLight.xyz);
    float glint = saturate((sunward - 0.9965) * 500.0) * 1.3 + saturate((sunward - 0.96) * 25.0) * 0.2;

    vec3 deep = body.rgb * mix(vec3(1.0), vec3(0.55, 0.74, 0.86), saturate(depth * 0.3)) * (1.0 + slope.x * 0.2);
    vec3 web = (light - ambient.rgb * 0.7) * (chop.b * saturate(1.2 - depth * 0.8) * (0.2 + 0.35 * swell.b));
    vec3 color = mix(deep * light + web, skyColor(bounced + vec3(0.0, 0.05, 0.0)), mirror) + sunlight.rgb * glint;

    float lapping = depth + 0.035 * waves(eye.w * vec2(0.2) + place.xz * 0.06).x;
    float foam = saturate((0.05 + chop.b * 0.2 + slope.x * 0.05 - lapping) * 16.0);
    float cover = max(body.a + mirror * 0.5 + glint, foam * 0.8) * saturate(lapping * 30.0 + 0.6);
    return vec4(mix(color, light * 0.88, foam * 0.8), cover);
}
