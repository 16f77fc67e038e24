// Every model and all scattered scenery. Light and fog are worked out per vertex, which software drawing needs.
VARYING vec4 albedo;
VARYING vec4 fog;
#ifndef UNLIT
VARYING vec3 shade;
VARYING float sun;
#endif
#ifdef SHADOWED
VARYING vec3 shadowPlace;
#endif
#if defined(TEXTURED) || defined(COATED)
VARYING vec2 uv;
#endif
#ifdef TERRAIN
VARYING vec4 layers;
VARYING vec2 cliffPlace;
#endif
#if defined(COATED) || defined(WATER)
VARYING vec3 place;
#endif

uniform vec4 sliding;    // the texture's offset, its flow and its tiling

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 texturePlace;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 boneNumbers;
layout(location = 5) in vec4 weights;
layout(location = 6) in vec4 copyPlace;
layout(location = 7) in vec4 copyTint;
layout(location = 8) in float copyYaw;

uniform mat4 model;
uniform vec4 tint;
uniform float sway;
#ifdef BAKED
uniform sampler2D secondPicture;
uniform vec4 lightPlace;
uniform vec4 toBakedLight;    // w: the sheet is laid out from above
#endif
#ifdef SKINNED
uniform mat3x4 bones[48];
#endif

void main() {
    vec4 paint = color * tint;
#if defined(SKINNED)
    ivec4 numbers = ivec4(boneNumbers);
    mat3x4 skin = bones[numbers.x] * weights.x + bones[numbers.y] * weights.y + bones[numbers.z] * weights.z;
    vec3 world = vec4(position, 1.0) * skin / (weights.x + weights.y + weights.z);
    vec3 facing = normalize(vec4(normal, 0.0) * skin);
#elif defined(SCATTERED)
    float sine = sin(radians(copyYaw));
    float cosine = cos(radians(copyYaw));
    mat3 turn = mat3(cosine, 0.0, -sine, 0.0, 1.0, 0.0, sine, 0.0, cosine);
    vec3 world = turn * position * copyPlace.w + copyPlace.xyz;
    vec3 facing = turn * normal;
    paint *= copyTint;
    world.xz += vec2(1.0, 0.6) * (sway * position.y * sin(eye.w * 1.7 + world.x * 0.35 + world.z * 0.23));
#else
    vec3 world = (model * vec4(position, 1.0)).xyz;
    vec3 facing = normalize(mat3(model) * normal);
#endif
    gl_Position = projection * vec4(world, 1.0);
#if defined(TEXTURED) || defined(COATED)
    uv = texturePlace + vec2(0.0, sliding.z * eye.w);
#endif

#ifndef DEPTH
    vec3 sight = world - eye.xyz;
    float range = length(sight);
    albedo = paint;
    fog = vec4(skyColor(sight / range), fogAt(world));
#ifndef UNLIT
    vec3 bounce = ambient.rgb * vec3(0.78, 0.68, 0.54);
    float near = clamp(1.0 - range / 16.0, 0.0, 1.0) * (0.7 - 0.3 * dot(facing, sight) / range);
    shade = mix(bounce, ambient.rgb, facing.y * 0.5 + 0.5) + nearLight.rgb * near;
    vec3 toLamp = (lamp.xyz - world) * lamp.w;
    float lampRange = length(toLamp) + 0.001;
    float lampShare = max(1.0 - lampRange, 0.0);
    shade += lampLight.rgb * (lampShare * lampShare * (0.55 + 0.45 * dot(facing, toLamp) / lampRange));
#ifdef SKINNED
    // A little more light, most of it at the outline, lifts whatever lives off the land behind it.
    float rim = 1.0 - abs(dot(facing, sight)) / range;
    shade += ambient.rgb * (0.12 + 0.6 * rim * rim * (0.6 + 0.4 * facing.y));
#endif
#ifdef BAKED
    vec2 onSheet = toBakedLight.w > 0.0 ? world.xz : vec2(length(position.xz), position.y);
    float baked = textureLod(secondPicture, onSheet * lightPlace.xy + lightPlace.zw, 0.0).r;
    sun = max(dot(facing, toBakedLight.xyz) * 0.85 + 0.15, 0.0) * baked;
#else
    sun = max(dot(facing, toLight.xyz) * 0.85 + 0.15, 0.0);
#endif
#endif
#ifdef SHADOWED
    shadowPlace = (shadowProjection * vec4(world + facing * 0.05, 1.0)).xyz;
#endif
#ifdef TERRAIN
    uv = world.xz * sliding.w / 24.0;
    layers = weights;
    cliffPlace = vec2(world.x * 0.8 + world.z * 0.6, world.y * 2.0 + world.z * 0.4 - world.x * 0.3) / 11.0;
#endif
#ifdef COATED
    place = position;
#endif
#ifdef WATER
    place = world;
#endif
#endif
}
#endif

#ifdef FRAGMENT
out vec4 pixel;

uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
uniform vec4 bakedLight;
uniform vec4 coat;      // its colour, and its repeats a metre
uniform int pattern;    // as the Pattern enumeration

#ifdef COATED
vec3 scramble(vec3 cell) {
    cell = fract(cell * vec3(0.1031, 0.1030, 0.0973) + 0.37);
    cell += dot(cell, cell.yxz + 33.33);
    return fract((cell.xxy + cell.yxx) * cell.zyx);
}

// The distances to the nearest and the second nearest of points strewn through space.
vec2 nearestPoints(vec3 point) {
    vec3 corner = floor(point - 0.5);
    vec2 nearest = vec2(9.0);
    for (int i = 0; i < 8; i++) {
        vec3 cell = corner + vec3(i & 1, (i >> 1) & 1, i >> 2);
        float gap = distance(cell + 0.2 + 0.6 * scramble(cell), point);
        nearest = vec2(min(nearest.x, gap), clamp(gap, nearest.x, nearest.y));
    }
    return nearest;
}

// How much of the coat's colour lies here. The pattern blurs to its average as it gets too fine for the pixels.
float coatCover() {
    vec3 point = place * coat.w;
    float blur = 0.02 + length(fwidth(point)) * 0.5;
    if (pattern == 1) {
        float wobble = 0.12 * sin(point.y * 1.1 + point.z * 0.7) + 0.08 * sin(abs(point.x) * 2.3 + point.z * 1.3);
        return smoothstep(0.25 - blur, 0.25 + blur, abs(fract(uv.y * coat.w + wobble) - 0.5));
    }
    vec2 gaps = nearestPoints(pattern == 6 ? point * vec3(1.0, 0.3, 0.45) : point);
    if (pattern == 2) return smoothstep(0.11 - blur, 0.11 + blur, gaps.y - gaps.x);
    if (pattern == 3) return 1.0 - smoothstep(0.37 - blur, 0.37 + blur, gaps.x);
    if (pattern == 4) return (1.0 - smoothstep(0.46 - blur, 0.46 + blur, gaps.x)) * (0.3 + 0.7 * smoothstep(0.27 - blur, 0.27 + blur, gaps.x));
    if (pattern == 5) return 0.6 * (1.0 - smoothstep(-blur, 0.25 + blur, gaps.y - gaps.x));
    return 0.5 * smoothstep(0.3 - blur, 0.9 + blur, gaps.x);
}
#endif

#ifdef WATER
vec4 water(vec4 body, vec3 light) {
    vec2 ripple = texture(picture, place.xz / 9.0 + sliding.xy + eye.w * vec2(0.021, 0.013)).rg
        + texture(picture, place.zx / 5.0 - eye.w * vec2(0.017, 0.029)).gr - 1.0;
    vec3 bounced = reflect(normalize(place - eye.xyz), normalize(vec3(ripple.x, 3.2, ripple.y)));
    float mirror = 1.0 - abs(bounced.y);
    mirror *= mirror * mirror * 0.6;
    float glint = smoothstep(0.985, 0.999, dot(bounced, toLight.xyz));
    float foam = 1.0 - smoothstep(0.0, 0.14, uv.x + ripple.x * 0.2 + 0.04 * sin(eye.w * 1.3 + place.x * 0.4));
    vec3 color = mix(body.rgb * light, skyColor(vec3(bounced.x, abs(bounced.y) + 0.1, bounced.z)), mirror) + sunlight.rgb * glint;
    return vec4(mix(color, light * 0.85, foam * 0.6), max(body.a + mirror * 0.4, foam * 0.7) * smoothstep(-0.02, 0.05, uv.x));
}
#endif

void main() {
#if defined(DEPTH) && defined(CUTOUT)
    if (texture(picture, uv).a < 0.5) discard;
#elif !defined(DEPTH)
    vec4 color = albedo;
#if defined(TERRAIN)
    vec4 grain = texture(picture, uv);
    grain.b = texture(picture, cliffPlace).b;
    color = vec4(color.rgb * (0.5 + dot(grain, layers)), 1.0);
#elif defined(TEXTURED) && !defined(WATER)
    vec4 texel = texture(picture, uv);
#ifdef PREMULTIPLIED
    texel.rgb /= max(texel.a, 0.004);
#endif
    color *= texel;
#ifdef CUTOUT
    if (texel.a < 0.5) discard;
#ifdef SCATTERED
    // Leaves right before the eye thin out, so that they never blind the player.
    if (1.0 / gl_FragCoord.w < 1.3 + 0.7 * speckle(gl_FragCoord.xy)) discard;
#endif
#endif
#endif
#ifdef COATED
    color.rgb = mix(color.rgb, coat.rgb, coatCover() * uv.x);
#endif

#ifndef UNLIT
    float lit = sun;
#ifdef SHADOWED
    vec2 edge = abs(shadowPlace.xy);
    float inside = clamp(5.0 - 5.0 * max(edge.x, edge.y), 0.0, 1.0);
    lit *= 1.0 - inside * (1.0 - texture(shadowMap, shadowPlace * 0.5 + vec3(0.5, 0.5, 0.4994)));
#endif
#ifdef BAKED
    vec3 light = shade + sunlight.rgb * bakedLight.rgb * lit;
#else
    vec3 light = shade + sunlight.rgb * lit;
#endif
#ifdef WATER
    color = water(color, light);
#else
    color.rgb *= light;
#endif
#endif

#if defined(GLOW)
    pixel = vec4(color.rgb * color.a * (1.0 - fog.a), 0.0);
#elif defined(BLENDED)
    pixel = vec4(mix(color.rgb, fog.rgb, fog.a), 1.0) * min(color.a, 1.0);
#else
    pixel = vec4(mix(color.rgb, fog.rgb, fog.a), 1.0);
#endif
#endif
}
#endif
