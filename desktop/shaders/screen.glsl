// One triangle over the whole picture, as far away as can be: the SKY or the TRANSITION.

between vec2 place; // from the middle, in heights of the picture

uniform vec4 shape;

#if defined(VERTEX)

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
    place = corner * 0.5 * shape.xy;
    gl_Position = vec4(corner, 0.999999, 1);
}

#elif defined(SKY)

uniform vec4 top;
uniform vec4 middle;
uniform vec4 bottom;
uniform vec4 stars; // xy: slide, z: brightness, w: seconds

vec3 noise(vec2 cell)
{
    vec3 p = fract(cell.xyx * vec3(0.1031, 0.1030, 0.0973));
    p += dot(p, p.yxz + 33.33);
    return fract((p.xxy + p.yzz) * p.zyx);
}

void main()
{
    vec3 color = mix(middle.rgb, place.y > 0.0 ? top.rgb : bottom.rgb, abs(place.y) * 2.0);

    // Each cell of a grid has one star, most of them too faint to notice.
    vec2 grid = (place + stars.xy) * 22.0;
    vec3 luck = noise(floor(grid));
    float size = luck.z * luck.z * luck.z;
    float distance = length(fract(grid) - 0.1 - 0.8 * luck.xy);
    float twinkle = 0.6 + 0.8 * abs(fract(stars.w * 0.3 + luck.x * 7.0) - 0.5);
    float star = clamp((0.028 + 0.035 * size - distance) * 36.0, 0.0, 1.0) * (0.15 + size) * twinkle;
    result = vec4(mix(color, vec3(1), min(star * stars.z, 1.0)), 1);
}

#else

uniform vec4 color;
uniform vec4 opening;

void main()
{
    const float edge = 0.002;
    float radius = opening.x * (length(shape.xy) * 0.5 + edge);
    result = vec4(color.rgb, 1) * color.a * smoothstep(radius - edge, radius, length(place));
}

#endif
