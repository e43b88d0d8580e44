// A picture drawn earlier, copied into what is bound with its depths, a pixel to a pixel.
#ifndef VERTEX
void main() {
    ivec2 here = ivec2(gl_FragCoord.xy);
    result = texelFetch(picture, here, 0);
    gl_FragDepth = texelFetch(depths, here, 0).r;
}
#endif
