// Put before every shader. The block mirrors FrameUniforms.
layout(std140) uniform Frame {
    mat4 worldToClip;
    mat4 worldToShadow;
    vec3 toSun;        float shadowStrength;
    vec3 sunLight;     float shadowTexelWidth; // in world units
    vec3 skyLight;     float shadowTexel;      // in the map's coordinates
    vec3 groundLight;  float grayscale;
    vec3 sky;          float time;
    vec3 horizon;      float hazePerUnit;
    vec3 eyePosition;  float perspective;      // 0 or 1
    vec3 eyeRight;     float halfWidth;
    vec3 eyeUp;        float halfHeight;
    vec3 eyeForward;   float moonlight;
    vec3 maskCentre;   float maskRadius;
};

vec3 grayed(vec3 color, float amount) {
    return mix(color, vec3(dot(color, vec3(0.299, 0.587, 0.114))), amount);
}

float hazeAt(vec3 world) {
    return smoothstep(0.25, 1.0, distance(world, eyePosition) * hazePerUnit);
}

vec3 towardsEye(vec3 world) {
    return normalize(mix(-eyeForward, eyePosition - world, perspective));
}

vec3 inShadowMap(vec3 world) {
    return (worldToShadow * vec4(world, 1.0)).xyz * 0.5 + 0.5;
}

vec2 hash(vec2 p) {
    vec3 q = fract(p.xyx * vec3(0.1031, 0.1030, 0.0973));
    q += dot(q, q.yzx + 33.33);
    return fract((q.xx + q.yz) * q.zy);
}

#ifdef FRAGMENT
uniform sampler2DShadow shadowMap;

// 1 in full sun, 0 in full shadow.
float sunShare(vec3 at) {
    at.z = min(at.z, 1.0);
#ifdef SOFT_SHADOWS
    vec3 a = vec3(0.9, 0.4, 0.0) * shadowTexel;
    vec3 b = vec3(-a.y, a.x, 0.0);
    float seen = 0.25 * (texture(shadowMap, at + a) + texture(shadowMap, at - a)
        + texture(shadowMap, at + b) + texture(shadowMap, at - b));
#else
    float seen = texture(shadowMap, at);
#endif
    return mix(1.0, seen, shadowStrength);
}
#endif
