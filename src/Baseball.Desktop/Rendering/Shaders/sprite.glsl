// Particles, trails and canvases: textured quads that arrive in clip space, with premultiplied colours.
VARYING vec2 uv;
VARYING vec4 tint;

#ifdef VERTEX
layout(location = 0) in vec4 position;
layout(location = 1) in vec2 textureUv;
layout(location = 2) in vec4 color;

void main() {
    gl_Position = position;
    uv = textureUv;
    tint = color;
}

#else
uniform sampler2D picture;
out vec4 result;

void main() {
    result = tint * texture(picture, uv);
}
#endif
