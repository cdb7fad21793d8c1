// Meshes. DEPTH_ONLY draws them into the shadow map; EFFECTS adds what needs work on every pixel.
#ifndef DEPTH_ONLY
VARYING vec3 inSun;
VARYING vec3 inShade;
VARYING vec3 shadowAt;
#endif
#ifdef EFFECTS
VARYING vec3 worldAt;
VARYING vec3 localAt;
VARYING vec3 worldNormal;
VARYING vec2 alphaAndCover;
flat VARYING vec4 effect; // dissolve, cracking, rim, see-through
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 swayAndGlow;
layout(location = 4) in vec4 rowX;
layout(location = 5) in vec4 rowY;
layout(location = 6) in vec4 rowZ;
layout(location = 7) in vec4 tint;
layout(location = 8) in vec4 emissionAndUnlit;
layout(location = 9) in vec4 effects;
layout(location = 10) in float cover;

invariant gl_Position;

// A parabola for each half wave: as good as a sine for wind, and far cheaper in software.
vec2 wave(vec2 turns) {
    vec2 x = fract(turns) * 2.0 - 1.0;
    return 4.0 * x * (1.0 - abs(x));
}

vec3 wind(vec3 world) {
    vec2 gust = wave(vec2(0.24, 0.47) * time + vec2(dot(world.xz, vec2(0.06, 0.04)), dot(world, vec3(0.17, 0.2, -0.21))));
    return vec3(0.75, 0.0, 0.4) * gust.x + vec3(0.2, 0.28, -0.28) * gust.y;
}

void main() {
    vec4 local = vec4(position, 1.0);
    vec3 world = vec3(dot(rowX, local), dot(rowY, local), dot(rowZ, local));
    world += wind(world) * swayAndGlow.x;
#ifdef DEPTH_ONLY
    gl_Position = worldToShadow * vec4(world, 1.0);
#else
    gl_Position = worldToClip * vec4(world, 1.0);

    vec3 unscaled = normal / (rowX.xyz * rowX.xyz + rowY.xyz * rowY.xyz + rowZ.xyz * rowZ.xyz + 1e-8);
    vec3 n = normalize(vec3(dot(rowX.xyz, unscaled), dot(rowY.xyz, unscaled), dot(rowZ.xyz, unscaled)));
    float facing = dot(n, toSun);
    // A little of the sun wraps round, so that facets in shade still differ from each other.
    vec3 ambient = mix(groundLight, skyLight, n.y * 0.5 + 0.5) + sunLight * 0.14 * min(facing + 0.35, 0.35);
    float unlit = max(emissionAndUnlit.a, swayAndGlow.y);
    vec3 albedo = color.rgb * tint.rgb;
    // Blue light alone would only blacken grass, so the moon also draws colours towards its own.
    vec3 silvered = (0.1 + dot(albedo, vec3(0.3, 0.55, 0.15))) * vec3(0.5, 0.95, 1.4);
    albedo = mix(albedo, silvered, 0.52 * moonlight * (1.0 - unlit));
    vec3 shade = albedo * mix(ambient, vec3(1.0), unlit) + emissionAndUnlit.rgb;
    vec3 sun = shade + albedo * sunLight * max(facing, 0.0) * (1.0 - unlit);

    float haze = hazeAt(world);
    inSun = grayed(mix(sun, horizon, haze), grayscale);
    inShade = grayed(mix(shade, horizon, haze), grayscale);
    shadowAt = inShadowMap(world + n * shadowTexelWidth * 1.6);
#ifdef EFFECTS
    worldAt = world;
    localAt = local.xyz * length(vec3(rowX.x, rowY.x, rowZ.x));
    worldNormal = n;
    alphaAndCover = vec2(color.a * tint.a, cover);
    effect = effects;
#endif
#endif
}
#endif

#ifdef FRAGMENT
#ifdef DEPTH_ONLY
void main() {}
#else
out vec4 result;

#ifdef EFFECTS
uniform sampler2D noise;

float insideMask(vec3 world) {
    vec3 view = towardsEye(maskCentre);
    vec3 offset = world - maskCentre;
    float ahead = dot(offset, view);
    return step(0.4, ahead) * (1.0 - smoothstep(0.75 * maskRadius, maskRadius, length(offset - view * ahead)));
}
#endif

void main() {
    vec3 lit = mix(inShade, inSun, sunShare(shadowAt));
#ifdef EFFECTS
    vec4 pattern = texture(noise, (localAt.xz + localAt.y * vec2(0.7, -0.6)) * 0.16);
    float dither = fract(52.9829 * fract(dot(gl_FragCoord.xy, vec2(0.06711, 0.00584))));
    float left = pattern.b * 0.98 + 0.01 - effect.x;
    if (left < 0.0 || effect.w * insideMask(worldAt) > dither)
        discard;

    float burning = step(0.001, effect.x) * (1.0 - smoothstep(0.03, 0.07, left));
    float crack = (1.0 - smoothstep(0.05, 0.12, pattern.r)) * step(pattern.g + 0.001, effect.y);
    float edge = 1.0 - abs(dot(normalize(worldNormal), towardsEye(worldAt)));
    lit = mix(lit + effect.z * edge * edge * 0.5, mix(lit * 0.3, vec3(1.0), step(0.001, effect.z)), crack);
    lit = mix(lit, vec3(1.0, 0.85, 0.45), burning);
    float alpha = alphaAndCover.x * max(mix(1.0, 0.25 + 0.75 * edge, effect.z), max(crack, burning));
    result = vec4(lit * alpha, alpha * alphaAndCover.y);
#else
    result = vec4(lit, 1.0);
#endif
}
#endif
#endif
