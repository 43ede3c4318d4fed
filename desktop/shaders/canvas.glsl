// The interface: plain colour, a PICTURE, or GLYPHS from a distance field. Results are premultiplied.

between vec2 uv;
flat between vec4 tint;
flat between float level;

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 vertexUv;
layout(location = 2) in vec4 color;
layout(location = 3) in float edgeLevel;

uniform mat4 toClip;

void main()
{
    uv = vertexUv;
    tint = vec4(color.rgb, 1) * color.a;
    level = edgeLevel;
    gl_Position = toClip * vec4(position, 1);
}

#else

uniform sampler2D picture;

void main()
{
#if defined(GLYPHS)
    float depth = texture(picture, uv).r;
    float perPixel = max(length(vec2(dFdx(depth), dFdy(depth))), 1e-4);
    result = tint * clamp((depth - level) / perPixel + 0.5, 0.0, 1.0);
#elif defined(PICTURE)
    // The bias keeps icons crisp between two sizes of their picture.
    result = tint * texture(picture, uv, -0.5);
#else
    result = tint;
#endif
}

#endif
