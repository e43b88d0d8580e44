// Meshes. The defines are the members of SurfaceFeatures. Colours are premultiplied.
// Whatever can be is worked out per vertex: without a graphics card, every operation per pixel shows in the frame rate.
VARYING vec4 tint;
VARYING float hazeShare;
#ifdef TEXTURED
VARYING vec2 uv;
#endif
#ifdef GLOSSY
VARYING vec3 worldNormal;
VARYING vec3 toEye;
#elif defined(SHADOWED)
VARYING vec3 sunTint;
#endif
#ifdef SHADOWED
VARYING vec3 shadowPlace;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 textureUv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 skin;

uniform vec4 materialColor;
uniform vec2 textureOffset;
uniform float groundHeight;

#ifdef SKINNED
uniform mat4 model[32];
mat4x3 bone(float number) { return mat4x3(model[int(number * 255.0 + 0.5)]); }
mat4x3 placement() { return bone(skin.x) * (1.0 - skin.z) + bone(skin.y) * skin.z; }
#else
uniform mat4 model[1];
mat4x3 placement() { return mat4x3(model[0]); }
#endif

void light(vec3 world, vec3 facing) {
#ifdef DOUBLESIDED
    facing *= sign(dot(facing, eye.xyz - world));
#endif
#ifdef SHADOWED
    // Stepping out along the normal keeps a surface from shading itself.
    shadowPlace = (worldToShadow * vec4(world + facing * 0.5, 1.0)).xyz * 0.5 + 0.5;
#endif
#ifdef GLOSSY
    worldNormal = facing;
    toEye = normalize(eye.xyz - world);
#elif defined(SHADOWED)
    sunTint = tint.rgb * sunshine(facing);
    tint.rgb *= ambient(facing);
#else
    tint.rgb *= ambient(facing) + sunshine(facing);
#endif
}

void main() {
    mat4x3 toWorld = placement();
    vec3 world = toWorld * vec4(position, 1.0);
    tint = materialColor * color;
#ifdef FLATTENED
    world -= toSun.xyz * (world.y - groundHeight) / toSun.y;
    tint = materialColor;
#endif
#ifdef TEXTURED
    uv = textureUv + textureOffset;
#endif
#ifdef LIT
    light(world, normalize(mat3(toWorld) * normal));
#endif
#if defined(SKY)
    gl_Position = worldToClip * vec4(world, 0.0);
    gl_Position.z = gl_Position.w * 0.999999;
    hazeShare = 0.0;
#elif defined(FROMSUN)
    gl_Position = worldToShadow * vec4(world, 1.0);
    hazeShare = 0.0;
#else
    gl_Position = worldToClip * vec4(world, 1.0);
    hazeShare = min(gl_Position.w * haze.w, 1.0);
#endif
}

#else
uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
uniform float gloss;
out vec4 result;

float sunShare() {
#ifdef SHADOWED
    return texture(shadowMap, shadowPlace);
#else
    return 1.0;
#endif
}

#ifdef GLOSSY
vec3 polished(vec4 base) {
    vec3 facing = normalize(worldNormal);
    float sun = sunShare();
    float rim = 1.0 - max(dot(facing, toEye), 0.0);
    float glint = smoothstep(0.94, 0.995, dot(facing, normalize(toEye + toSun.xyz))) * gloss * sun;
    return base.rgb * (ambient(facing) + sunshine(facing) * sun) + (skyLight.rgb * rim * rim * rim * 0.28 + glint) * base.a;
}
#endif

void main() {
    vec4 color = tint;
#if defined(SHADOWED) && !defined(GLOSSY)
    color.rgb += sunTint * sunShare();
#endif
#ifdef TEXTURED
    color *= texture(picture, uv);
#endif
#ifdef CUTOUT
    if (color.a < 0.5) discard;
    color /= color.a;
#endif
#ifdef GLOSSY
    color.rgb = polished(color);
#endif
    result = vec4(mix(color.rgb, haze.rgb * color.a, hazeShare), color.a);
}
#endif
