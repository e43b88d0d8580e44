// Edge smoothing: the picture drawn with one sample is copied into the window, with its depths. Where the brightness steps
// sharply between a pixel and its neighbours, an edge runs through it: the pixel is blended with its neighbour across the
// edge, by how much of the pixel the edge's line covers, found by following the edge a few pixels each way. Gentle changes,
// such as the grass's stripes, are copied as they are.
#ifndef VERTEX
// Less difference in brightness than these, absolute or as a share of the brightest, would not show as steps.
const float LeastContrast = 0.04, LeastShare = 0.125;
const int Steps = 4;

float luma(vec3 color) { return dot(color, vec3(0.299, 0.587, 0.114)); }

ivec2 last;

vec4 at(ivec2 pixel) { return texelFetch(picture, clamp(pixel, ivec2(0), last), 0); }

float lumaAt(ivec2 pixel) { return luma(at(pixel).rgb); }

// The brightness halfway between a pixel and its neighbour across the edge.
float sides(ivec2 pixel, ivec2 across) { return (lumaAt(pixel) + lumaAt(pixel + across)) * 0.5; }

void main() {
    ivec2 here = ivec2(gl_FragCoord.xy);
    last = textureSize(picture, 0) - 1;
    vec4 middle = texelFetch(picture, here, 0);
    gl_FragDepth = texelFetch(depths, here, 0).r;
    // Each fetch costs a software renderer dearly, so the neighbours' colours are kept for the steps below.
    vec4 north = at(here + ivec2(0, 1)), south = at(here - ivec2(0, 1));
    vec4 east = at(here + ivec2(1, 0)), west = at(here - ivec2(1, 0));
    float m = luma(middle.rgb), n = luma(north.rgb), s = luma(south.rgb), e = luma(east.rgb), w = luma(west.rgb);
    float brightest = max(max(max(n, s), max(e, w)), m);
    float range = brightest - min(min(min(n, s), min(e, w)), m);
    if (range < max(LeastContrast, brightest * LeastShare)) { result = middle; return; }

    // An edge that runs across the picture is crossed going up or down.
    bool across = abs(n + s - 2.0 * m) >= abs(e + w - 2.0 * m);
    float before = across ? s : w, after = across ? n : e;
    bool towardsAfter = abs(after - m) >= abs(before - m);
    float other = towardsAfter ? after : before, gradient = abs(other - m) * 0.25;
    ivec2 normalStep = (across ? ivec2(0, 1) : ivec2(1, 0)) * (towardsAfter ? 1 : -1);
    ivec2 along = across ? ivec2(1, 0) : ivec2(0, 1);

    // Follows the edge along both of its sides, until the two sides' mean leaves the edge's. The first step's near
    // sides are neighbours already fetched.
    float edgeLuma = (m + other) * 0.5;
    int backwards = Steps, forwards = Steps;
    float firstBack = ((across ? w : s) + lumaAt(here - along + normalStep)) * 0.5;
    float firstAhead = ((across ? e : n) + lumaAt(here + along + normalStep)) * 0.5;
    if (abs(firstBack - edgeLuma) >= gradient) backwards = 1;
    if (abs(firstAhead - edgeLuma) >= gradient) forwards = 1;
    for (int i = 2; i < Steps; i++) {
        if (backwards == Steps && abs(sides(here - along * i, normalStep) - edgeLuma) >= gradient) backwards = i;
        if (forwards == Steps && abs(sides(here + along * i, normalStep) - edgeLuma) >= gradient) forwards = i;
    }
    float nearer = float(min(backwards, forwards)), span = float(backwards + forwards);
    float cover = 0.5 - nearer / span;
    // The line through the pixel tips towards the side on which it started.
    float endLuma = sides(here + along * (backwards < forwards ? -backwards : forwards), normalStep);
    bool rightWay = (endLuma - edgeLuma < 0.0) != (m - edgeLuma < 0.0);
    float share = rightWay ? max(cover, 0.0) : 0.0;
    // A pixel that stands out from all its neighbours, as a thin sliver does, takes some of them in.
    float sliver = smoothstep(0.0, 1.0, abs((n + s + e + w) * 0.25 - m) / range);
    share = max(share, sliver * sliver * 0.75);
    vec4 neighbour = across ? (towardsAfter ? north : south) : (towardsAfter ? east : west);
    result = mix(middle, neighbour, share);
}
#endif
