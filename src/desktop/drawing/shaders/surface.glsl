// Every model and all scattered scenery. Light and fog are worked out per vertex, which software drawing needs.
#if defined(COATED) || defined(WATER)
#define PAINTED_PER_PIXEL
#endif

VARYING vec4 steady;    // the light that no shadow takes away; the opacity
VARYING vec4 mist;      // the light that the fog adds; the share that has not dissolved into the sky
#ifdef SHADOWED
VARYING vec3 sunny;     // the light that the shadow map may take away
VARYING vec3 shadowPlace;
#endif
#if defined(TEXTURED) || defined(COATED)
VARYING vec2 uv;
#endif
#ifdef TERRAIN
VARYING vec4 layers;
VARYING vec4 rockPlace;    // w: how far it is from being a wall
#endif
#ifdef SOFT
VARYING float lift;     // the height over the ground, in lengths of the fade
#endif
#ifdef PAINTED_PER_PIXEL
VARYING vec4 albedo;    // its colour; the share that comes through the fog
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
#ifdef SOFT
uniform vec4 ground;    // the plane of the ground under a spray, over the height in which it fades into it
#endif
#ifdef SKINNED
uniform mat3x4 bones[48];
#endif

#include light

void pose(out vec3 world, out vec3 facing, inout vec4 paint) {
#if defined(SKINNED)
    ivec4 numbers = ivec4(boneNumbers);
    mat3x4 skin = bones[numbers.x] * weights.x + bones[numbers.y] * weights.y + bones[numbers.z] * weights.z;
    world = vec4(position, 1.0) * skin / (weights.x + weights.y + weights.z);
    facing = normalize(vec4(normal, 0.0) * skin);
#elif defined(SCATTERED)
    float sine = sin(radians(copyYaw));
    float cosine = cos(radians(copyYaw));
    mat3 turn = mat3(cosine, 0.0, -sine, 0.0, 1.0, 0.0, sine, 0.0, cosine);
    world = turn * position * copyPlace.w + copyPlace.xyz;
    facing = turn * normal;

    // A quick flutter, and slow gusts that roll over the land and turn up the pale side of the grass.
    vec2 wind = waves(eye.w * vec2(0.33, 0.13) - dot(world.xz, vec2(1.0, 0.6)) * vec2(0.09, 0.035));
    float bend = sway * position.y * (wind.x * 0.6 + wind.y);
    world.xz += vec2(1.0, 0.6) * bend;
    paint *= copyTint;
    paint.rgb *= 1.0 + bend * sway * 7.0;
#else
    world = (model * vec4(position, 1.0)).xyz;
    facing = normalize(mat3(model) * normal);
#endif
}

// Returns the share of the surface's own light that reaches the eye.
float veilInFog(vec3 sight, float range) {
    float depth = dot(sight, forward.xyz) * range;
    float fog = saturate((depth - fogDepths.x) * fogDepths.y);
    fog *= 0.35 + 0.6 * fog;
    float left = 1.0 - forward.w * smoothstep(0.0, 1.0, (depth - fogDepths.z) * fogDepths.w);
    mist = vec4(skyColor(sight) * fog, 1.0) * left;
    return (1.0 - fog) * left;
}

void illuminate(vec3 paint, vec3 world, vec3 facing, vec3 sight, float range) {
#ifdef UNLIT
    steady.rgb = paint;
#else
    float open = openness(world, position);
    vec3 sun = sunLight(world, facing, sight, range) * paint;
#ifdef SHADOWED
    // The more the light grazes a surface, the farther off it the map is read, or it would shadow itself in stripes.
    float clearance = 0.11 - 0.08 * abs(dot(facing, toLight.xyz));
    shadowPlace = (shadowProjection * vec4(world + facing * clearance, 1.0)).xyz;

    // Where the shadow map ends, the lightmap's blurred shadows take over.
    float toEdge = 1.0 - max(max(abs(shadowPlace.x), abs(shadowPlace.y)), range * toLight.w);
    float mapped = saturate(toEdge * 5.0);
    shadowPlace = shadowPlace * 0.5 + vec3(0.5, 0.5, 0.4994);
    sunny = sun * mapped * (0.8 + 0.2 * open);
    sun *= 1.0 - mapped;
#ifndef CUTOUT
    // A side turned from the sun lies in its own body's shadow, so the map is not asked about it: its texels meet such
    // a side so aslant that they would leave it lit in squares.
    sunny *= smoothstep(-0.02, 0.12, dot(facing, toLight.xyz));
#endif
#endif
    steady.rgb = shadeLight(world, facing, sight, range) * paint * (0.9 + 0.1 * open) + sun * open;
#endif
}

void main() {
    vec3 world;
    vec3 facing;
    vec4 paint = color * tint;
    pose(world, facing, paint);
    gl_Position = projection * vec4(world, 1.0);
#ifdef SOFT
    lift = dot(vec4(world, 1.0), ground);
#endif
#if defined(TERRAIN)
    uv = world.xz * sliding.w / 24.0;
    layers = weights;
    rockPlace.xyz = vec3(world.x, world.y + world.x * 0.07 + world.z * 0.04, world.z) / 10.0;
    rockPlace.w = smoothstep(0.72, 0.95, abs(facing.y));
#elif defined(TEXTURED) || defined(COATED)
    uv = texturePlace + vec2(0.0, sliding.z * eye.w);
#endif

#ifndef DEPTH
    float range = distance(world, eye.xyz) + 0.0001;
    vec3 sight = (world - eye.xyz) / range;
    float clearness = veilInFog(sight, range);
    steady.a = paint.a;
#ifdef PAINTED_PER_PIXEL
    albedo = vec4(paint.rgb, clearness);
    illuminate(vec3(1.0), world, facing, sight, range);
#else
    illuminate(paint.rgb * clearness, world, facing, sight, range);
#endif
#if defined(COATED)
    place = position;
#elif defined(WATER)
    place = world;
#endif
#endif
}
#endif

#ifdef FRAGMENT
out vec4 pixel;

uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
uniform vec4 solidArea;    // the box of the texture that stands for solid matter, lowest corner then highest

#if defined(COATED)
#include coat
#elif defined(WATER)
#include water
#endif

vec3 light() {
// Four reads apart soften the steps of the map's texels, which a low sun draws out long over the faces that it grazes.
// In software the ground and the leaves, which cover the most pixels, keep to one.
#if defined(SHADOWED) && (defined(HARDWARE) || !(defined(CUTOUT) || defined(TERRAIN)))
    vec3 texel = vec3(1.0 / vec2(textureSize(shadowMap, 0)), 0.0);
    float lit = texture(shadowMap, shadowPlace + texel * vec3(-1.2, -0.4, 0.0))
        + texture(shadowMap, shadowPlace + texel * vec3(0.4, -1.2, 0.0))
        + texture(shadowMap, shadowPlace + texel * vec3(1.2, 0.4, 0.0))
        + texture(shadowMap, shadowPlace + texel * vec3(-0.4, 1.2, 0.0));
    return steady.rgb + sunny * (lit / 4.0);
#elif defined(SHADOWED)
    return steady.rgb + sunny * texture(shadowMap, shadowPlace);
#else
    return steady.rgb;
#endif
}

// What the surface's texture multiplies it by.
vec4 grain() {
#if defined(TERRAIN)
    vec4 grains = texture(picture, uv);

    // Rock is pictured from the side that it faces most, so it never stretches, and its beds run on round corners.
    vec3 facet = abs(cross(dFdx(rockPlace.xyz), dFdy(rockPlace.xyz)));
    vec4 wall = texture(picture, facet.x > facet.z ? rockPlace.zy : rockPlace.xy);
    grains.b = mix(wall.b, grains.g, rockPlace.w);
    return vec4(vec3(0.5 + dot(grains, layers)), 1.0);
#elif defined(TEXTURED)
    vec4 texel = texture(picture, uv);
#ifdef PREMULTIPLIED
    texel.rgb /= max(texel.a, 0.004);
#endif
#ifdef CUTOUT
    float least = 0.5;
#if defined(SCATTERED) && !defined(DEPTH)
    // Far twigs, which are thinner than a texel, stay whole; leaves right before the eye thin out, and bark only
    // where the eye is nearly in it, since a trunk that the camera stands beside would be a dither over the view.
    least = min(0.27 + gl_FragCoord.w * 1.8, least);
    bool solid = all(greaterThanEqual(uv, solidArea.xy)) && all(lessThanEqual(uv, solidArea.zw));
    float thinsWithin = solid ? 0.3 : 1.3;
    least += step(1.0, gl_FragCoord.w * thinsWithin * (1.0 + 0.54 * speckle(gl_FragCoord.xy)));
#endif
    if (texel.a < least) discard;
#endif
    return texel;
#else
    return vec4(1.0);
#endif
}

void main() {
#if defined(DEPTH)
    grain();
#else
#if defined(WATER)
    vec4 color = water(vec4(albedo.rgb, steady.a), light()) * vec4(albedo.aaa, 1.0);
#elif defined(COATED)
    vec4 color = vec4(mix(albedo.rgb, coat.rgb, coatCover() * uv.x) * light() * albedo.a, steady.a);
#else
    // The texture is read first: where it cuts a leaf away, no light need be worked out.
    vec4 texel = grain();
    vec4 color = vec4(light(), steady.a) * texel;
#endif
#ifdef SOFT
    // A card that stands in the ground thins out towards it, rather than being cut along a hard line.
    color.a *= saturate(lift);
#endif

#if defined(GLOW)
    pixel = vec4(color.rgb * color.a, 0.0);
#elif defined(BLENDED)
    pixel = (vec4(color.rgb, 0.0) + mist) * min(color.a, 1.0);
#else
    pixel = vec4(color.rgb, 0.0) + mist;
#endif
#endif
}
#endif
