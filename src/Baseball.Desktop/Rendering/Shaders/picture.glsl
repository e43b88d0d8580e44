// What every pass over a whole picture drawn before shares: one triangle that covers the window, and the picture and its
// depths to read a pixel to a pixel. The pass's own file follows with its fragment stage.
#ifdef VERTEX
void main() {
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
}

#else
uniform sampler2D picture;
uniform sampler2D depths;
out vec4 result;
#endif
