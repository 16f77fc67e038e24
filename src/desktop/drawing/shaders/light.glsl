// The light that falls on a vertex. Sight runs from the eye to it, and is one unit long.
#if defined(BAKED) || defined(GROUNDED)
uniform sampler2D secondPicture;
uniform vec4 lightPlace;
uniform vec4 toBakedLight;
uniform vec4 bakedLight;
#endif

// The share of the sunlight that its lightmap leaves a point, which is given in the world and in its own mesh.
float openness(vec3 world, vec3 own) {
#if defined(GROUNDED)
    return textureLod(secondPicture, world.xz * lightPlace.xy + lightPlace.zw, 0.0).r;
#elif defined(BAKED)
    return textureLod(secondPicture, vec2(length(own.xz), own.y) * lightPlace.xy + lightPlace.zw, 0.0).r;
#else
    return 1.0;
#endif
}

// Everything but the sun: the cool sky, the warm ground, the camp fire and the ranger's lantern.
vec3 shadeLight(vec3 world, vec3 facing, vec3 sight, float range) {
    vec3 light = ambient.rgb * mix(vec3(0.84, 0.72, 0.56), vec3(0.98, 1.02, 1.06), facing.y * 0.5 + 0.5);
    light += nearLight.rgb * (saturate(1.0 - range / 16.0) * (0.7 - 0.3 * dot(facing, sight)));

    vec3 toLamp = (lamp.xyz - world) * lamp.w;
    float lampRange = length(toLamp) + 0.001;
    float lampShare = max(1.0 - lampRange, 0.0);
    light += lampLight.rgb * (lampShare * lampShare * (0.55 + 0.45 * dot(facing, toLamp) / lampRange));
#ifdef SKINNED
    // A little more light, most of it at the outline, lifts whatever lives off the land behind it.
    float rim = 1.0 - abs(dot(facing, sight));
    light += ambient.rgb * (0.12 + 0.6 * rim * rim * (0.6 + 0.4 * facing.y));
#endif
    return light;
}

// The shadows of clouds, drifting over the land. They clear round the player, who would only notice a gloom.
float underClouds(vec3 world, float range) {
    vec2 place = (world.xz + eye.w * vec2(1.5, 0.6)) / 97.0;
    vec2 bands = waves(place + waves(place.yx * 1.7) * 0.13);
    return 1.0 - 0.55 * forward.w * saturate(range / 14.0 - 0.9) * smoothstep(0.55, 1.15, bands.x + bands.y);
}

vec3 sunLight(vec3 world, vec3 facing, vec3 sight, float range) {
#ifdef BAKED
    return sunlight.rgb * bakedLight.rgb * max(dot(facing, toBakedLight.xyz) * 0.85 + 0.15, 0.0);
#else
    vec3 light = vec3(max(dot(facing, toLight.xyz) * 0.85 + 0.15, 0.0));
#if defined(SCATTERED) && defined(CUTOUT)
    // Leaves and grass glow when the sun is behind them.
    float behind = max(dot(sight, toLight.xyz), 0.0);
    light += vec3(0.6, 0.62, 0.25) * (behind * behind * behind);
#elif !defined(TERRAIN) && !defined(WATER)
    float sheen = max(dot(facing, normalize(toLight.xyz - sight)), 0.0);
    sheen *= sheen;
    sheen *= sheen;
    light += 0.22 * sheen * sheen * sheen;
#endif
    return sunlight.rgb * light * underClouds(world, range);
#endif
}
