// A picture drawn earlier, copied into what is bound with its depths, a pixel to a pixel.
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

void main() {
    ivec2 here = ivec2(gl_FragCoord.xy);
    result = texelFetch(picture, here, 0);
    gl_FragDepth = texelFetch(depths, here, 0).r;
}
#endif
