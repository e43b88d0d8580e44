// Spectators: cards that turn to the eye and step through the pictures of their texture's row.
VARYING vec3 uv;        // z: the layer of the person's sheet
VARYING vec4 lighting;  // rgb: light, a: haze

#ifdef VERTEX
layout(location = 0) in vec3 seat;
layout(location = 1) in vec2 corner;    // sideways and up from the seat
layout(location = 2) in vec3 cell;      // place in the row's first picture, and a picture's width
layout(location = 3) in vec3 playback;  // first frame, frames a second, frames
layout(location = 4) in vec4 look;      // rgb: tint, a: the layer of the person's sheet

#ifdef SHADOWED
uniform sampler2DShadow shadowMap;
#endif

void main() {
    vec3 away = seat - eye.xyz;
    vec3 right = normalize(vec3(away.z, 0.0, -away.x));
    gl_Position = worldToClip * vec4(seat + right * corner.x + vec3(0.0, corner.y, 0.0), 1.0);
    float frame = float(int(playback.x + playback.y * eye.w) % int(playback.z));
    uv = vec3(cell.x + frame * cell.z, cell.y, look.a);
    float sun = 0.8;
#ifdef SHADOWED
    sun *= textureLod(shadowMap, (worldToShadow * vec4(seat + vec3(0.0, 3.0, 0.0), 1.0)).xyz * 0.5 + 0.5, 0.0);
#endif
    lighting = vec4(look.rgb * (skyLight.rgb + sunLight.rgb * sun), min(gl_Position.w * haze.w, 1.0));
}

#else
uniform sampler2DArray picture;
out vec4 result;

void main() {
    vec4 color = texture(picture, uv);
    if (color.a < 0.45) discard;
    result = vec4(mix(color.rgb / color.a * lighting.rgb, haze.rgb, lighting.a), 1.0);
}
#endif
