// Meshes. The macros are the flags of Shading, and THRIFTY on a software renderer. Results are premultiplied.

uniform vec4 toSun; // w: the size of a shadow texel in the world

#ifndef DEPTH
between vec4 tint;
#endif
#if !defined(DEPTH) && !defined(OUTLINE) && !defined(SILHOUETTE)
flat between vec4 glow; // w: 0 adds light, 1 covers what is behind
#endif
#ifdef LIT
between vec2 facing; // towards the sun, towards the viewer
#endif
#ifdef SHADOWED
between vec3 inSun;
#endif
#ifdef TEXTURED
between vec2 uv;
#endif

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec3 outwards;
layout(location = 3) in vec2 vertexUv;
layout(location = 4) in vec4 color;
layout(location = 5) in mat3x4 pose;
layout(location = 8) in vec4 instanceColor;
layout(location = 9) in vec4 extra;

uniform mat4 viewProjection;
uniform mat4 sunProjection;
uniform vec4 eye;
uniform vec4 thinnest; // x: the narrowest outline, in world units at a depth of 1

// Dividing by the squared scale keeps a normal square to a stretched surface.
vec3 normalInWorld(vec3 local)
{
    vec3 scale = pose[0].xyz * pose[0].xyz + pose[1].xyz * pose[1].xyz + pose[2].xyz * pose[2].xyz;
    return normalize(vec4(local / max(scale, 1e-8), 0) * pose + 1e-9);
}

void main()
{
    vec3 world = vec4(position, 1) * pose;
#if defined(OUTLINE)
    float depth = (viewProjection * vec4(world, 1)).w;
    world += normalInWorld(outwards) * max(extra.w, thinnest.x * depth);
    tint = instanceColor;
#elif defined(SILHOUETTE)
    // Brought this far nearer, a figure shows through what hides it, not through the ground that it stands or digs in.
    world += (eye.w > 0.5 ? normalize(eye.xyz - world) : eye.xyz) * 0.6;
    tint = instanceColor;
#elif !defined(DEPTH)
    tint = color * instanceColor;
    glow = extra;
#endif
#ifdef LIT
    vec3 n = normalInWorld(normal);
    facing = vec2(dot(n, toSun.xyz), dot(n, normalize(eye.xyz - world * eye.w)));
#endif
#ifdef SHADOWED
    // Looking the shadow up a little off the surface keeps the surface from shading itself.
    inSun = (sunProjection * vec4(world + (n * sign(facing.x) * 1.5 + toSun.xyz) * toSun.w, 1)).xyz * 0.5 + 0.5;
#endif
#ifdef TEXTURED
    uv = vertexUv;
#endif
    gl_Position = viewProjection * vec4(world, 1);
}

#else

uniform vec4 sunColor;
uniform vec4 shadeColor;
uniform sampler2D picture;

#ifdef SHADOWED
uniform sampler2DShadow shadowMap;

float sunlight()
{
#ifdef THRIFTY
    float light = textureLod(shadowMap, inSun, 0.0);
#else
    vec2 texel = 1.0 / vec2(textureSize(shadowMap, 0));
    float light = 0.0;
    for (int i = 0; i < 9; i++)
        light += texture(shadowMap, inSun + vec3(vec2(i % 3 - 1, i / 3 - 1) * texel, 0)) / 9.0;
#endif
    vec3 fromMiddle = abs(inSun - 0.5);
    return max(light, clamp((max(fromMiddle.x, max(fromMiddle.y, fromMiddle.z)) - 0.48) * 50.0, 0.0, 1.0));
}
#endif

void main()
{
#if defined(OUTLINE)
    result = vec4(tint.rgb, 1);
#elif defined(SILHOUETTE)
    result = vec4(tint.rgb * tint.a, tint.a);
#elif !defined(DEPTH)
    vec4 surface = vec4(tint.rgb, 1);
#ifdef LIT
    vec2 cosines = gl_FrontFacing ? facing : -facing;
    float light = 0.55 * smoothstep(0.02, 0.1, cosines.x) + 0.45 * smoothstep(0.42, 0.5, cosines.x);
#ifdef SHADOWED
    light *= sunlight();
#endif
    float rim = smoothstep(0.32, 0.18, cosines.y) * (0.04 + 0.1 * light);
    surface.rgb = surface.rgb * mix(shadeColor.rgb, sunColor.rgb, light) + rim * sunColor.rgb;
#endif
#ifdef TEXTURED
    surface *= texture(picture, uv);
#endif
    surface.rgb += glow.rgb * surface.a;
#ifdef BLENDED
    result = vec4(surface.rgb, surface.a * glow.w) * clamp(tint.a, 0.0, 1.0);
#else
    result = vec4(surface.rgb, 1);
#endif
#endif
}

#endif
