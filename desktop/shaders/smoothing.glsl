// Copies a picture drawn with one sample to a pixel, smoothing its stair steps. Where the brightness jumps, it finds which way
// the edge runs and how far its step reaches, and mixes each pixel with its neighbour across the edge by about as much as the
// true edge would cover it. A software renderer runs every line for every pixel, so it reads whole pixels, without filtering,
// and walks a fixed number of steps.

#ifdef VERTEX

void main()
{
    gl_Position = vec4(vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0, 0, 1);
}

#else

uniform sampler2D picture;
uniform vec4 area; // xy: the first pixel drawn to, zw: the picture's size

ivec2 last;

vec4 at(ivec2 pixel)
{
    return texelFetch(picture, clamp(pixel, ivec2(0), last), 0);
}

float brightness(vec4 color)
{
    return dot(color.rgb, vec3(0.299, 0.587, 0.114));
}

// Notes the first step, on either side, at which the brightness along the edge leaves it.
void look(float reach, float back, float ahead, float enough, inout vec2 to, inout vec2 end)
{
    bvec2 ends = bvec2(to.x > 8.5 && abs(back) >= enough, to.y > 8.5 && abs(ahead) >= enough);
    to = mix(to, vec2(reach), ends);
    end = mix(end, vec2(back, ahead), ends);
}

void main()
{
    last = ivec2(area.zw) - 1;
    ivec2 p = ivec2(gl_FragCoord.xy - area.xy);
    vec4 middle = at(p), north = at(p + ivec2(0, 1)), south = at(p - ivec2(0, 1));
    vec4 east = at(p + ivec2(1, 0)), west = at(p - ivec2(1, 0));
    float m = brightness(middle), n = brightness(north), s = brightness(south), e = brightness(east), w = brightness(west);
    float low = min(m, min(min(n, s), min(e, w))), high = max(m, max(max(n, s), max(e, w)));
    float contrast = high - low;

    float ne = brightness(at(p + ivec2(1, 1))), nw = brightness(at(p + ivec2(-1, 1)));
    float se = brightness(at(p + ivec2(1, -1))), sw = brightness(at(p + ivec2(-1, -1)));

    float acrossRows = 2.0 * abs(n + s - 2.0 * m) + abs(ne + se - 2.0 * e) + abs(nw + sw - 2.0 * w);
    float acrossColumns = 2.0 * abs(e + w - 2.0 * m) + abs(ne + nw - 2.0 * n) + abs(se + sw - 2.0 * s);
    bool runsSideways = acrossRows >= acrossColumns;

    // A pixel that differs from all round it, as a thin line's, is mixed a little with them however the edge runs; more would
    // wash out the outlines.
    float around = (2.0 * (n + s + e + w) + ne + nw + se + sw) / 12.0;
    float lone = smoothstep(0.0, 1.0, clamp(abs(around - m) / max(contrast, 1e-4), 0.0, 1.0));
    float loneShare = lone * lone * 0.2;

    // The edge lies between this pixel and the neighbour across it that differs more.
    float before = runsSideways ? s : w, after = runsSideways ? n : e;
    vec4 beyond = runsSideways ? north : east;
    ivec2 across = runsSideways ? ivec2(0, 1) : ivec2(1, 0);
    if (abs(before - m) > abs(after - m))
    {
        after = before;
        beyond = runsSideways ? south : west;
        across = -across;
    }
    float edge = (m + after) * 0.5, enough = abs(after - m) * 0.25;
    ivec2 along = runsSideways ? ivec2(1, 0) : ivec2(0, 1);

    // Walks both ways along the edge, by steps of 1, 1, 2 and 4 pixels, until the step ends; an end not found lies beyond. The
    // first step reads only pixels read already.
    vec2 to = vec2(9.0), end = vec2(0.0);
    bool higher = across.x + across.y > 0;
    float back = runsSideways ? w + (higher ? nw : sw) : s + (higher ? se : sw);
    float ahead = runsSideways ? e + (higher ? ne : se) : n + (higher ? ne : nw);
    look(1.0, back * 0.5 - edge, ahead * 0.5 - edge, enough, to, end);
    for (int reach = 2; reach <= 8; reach *= 2)
    {
        ivec2 offset = along * reach;
        back = (brightness(at(p - offset)) + brightness(at(p - offset + across))) * 0.5 - edge;
        ahead = (brightness(at(p + offset)) + brightness(at(p + offset + across))) * 0.5 - edge;
        look(float(reach), back, ahead, enough, to, end);
    }
    float toBack = to.x, toAhead = to.y, backEnd = end.x, aheadEnd = end.y;

    // Near an end of the step, the true edge crosses this pixel most; only the end on this pixel's side of it counts.
    bool backNearer = toBack < toAhead;
    float nearEnd = backNearer ? backEnd : aheadEnd;
    float share = (nearEnd < 0.0) != (m < edge) ? 0.5 - (min(toBack, toAhead) - 0.5) / (toBack + toAhead - 1.0) : 0.0;
    result = mix(middle, beyond, contrast < max(0.03, high * 0.1) ? 0.0 : max(share, loneShare));
}

#endif
