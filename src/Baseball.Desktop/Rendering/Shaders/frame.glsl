// What stays the same for a whole picture. FrameUniforms mirrors it.
layout(std140) uniform Frame {
    mat4 worldToClip;
    mat4 worldToShadow;
    vec4 eye;       // w: game time
    vec4 toSun;
    vec4 sunLight;
    vec4 skyLight;
    vec4 bounceLight;
    vec4 haze;      // w: haze per unit of distance
};

vec3 ambient(vec3 normal) {
    return mix(bounceLight.rgb, skyLight.rgb, normal.y * 0.5 + 0.5);
}

// The light wraps a little around curved things, which keeps the look soft.
vec3 sunshine(vec3 normal) {
    return sunLight.rgb * clamp(dot(normal, toSun.xyz) * 0.85 + 0.15, 0.0, 1.0);
}
