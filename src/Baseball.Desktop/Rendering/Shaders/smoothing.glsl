// Edge smoothing: the picture drawn with one sample is copied into the window, with its depths. Where the brightness steps
// sharply between a pixel and its neighbours, an edge runs through it: the pixel is blended with its neighbour across the
// edge, by how much of the pixel the edge's line covers, found by following the edge a few pixels each way. Gentle changes,
// such as the grass's stripes, are copied as they are.
#ifdef VERTEX
void main() {
    // One triangle that covers the whole window.
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
}

#else
uniform sampler2D picture;
uniform sampler2D depths;
out vec4 result;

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
    float m = luma(middle.rgb);
    float n = lumaAt(here + ivec2(0, 1)), s = lumaAt(here - ivec2(0, 1));
    float e = lumaAt(here + ivec2(1, 0)), w = lumaAt(here - ivec2(1, 0));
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

    // Follows the edge along both of its sides, until the two sides' mean leaves the edge's.
    float edgeLuma = (m + other) * 0.5;
    int backwards = Steps, forwards = Steps;
    for (int i = 1; i < Steps; i++) {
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
    result = mix(middle, at(here + normalStep), share);
}
#endif
