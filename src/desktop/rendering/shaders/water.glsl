// Water: colour by distance from the shore, a net of light, lapping foam, glints, and the swell.
uniform vec4 extent;    // least x and z, greatest x and z
uniform vec4 gridPlace; // the grid's centre in x and z, the water's level, the swell's height
uniform vec4 seaState;  // how far the grid is spread, and the roughness
uniform vec4 waves[3];
uniform vec4 shoreArea; // least x and z, and one over the size
uniform vec4 shallow;   // the shallows' width in w
uniform vec4 deep;
uniform vec4 foamColor;

uniform sampler2D shore;

VARYING vec3 worldAt;
VARYING vec3 shadowAt;
VARYING vec3 motion; // the swell's height and its slope to the sun, and the surge up the beach, all from -1 to 1

float offshoreAt(vec2 at) {
    vec2 inMap = (at - shoreArea.xy) * shoreArea.zw;
    return textureLod(shore, inMap, 0.0).r + length(max(abs(inMap - 0.5) - 0.5, 0.0) / shoreArea.zw);
}

#ifdef VERTEX
layout(location = 0) in vec2 offset;
layout(location = 1) in float fineness; // 1 in the middle of the grid, 0 where it is too coarse for waves

void main() {
    vec2 at = clamp(gridPlace.xy + offset * seaState.x, extent.xy, extent.zw);
    float height = 0.0;
    vec2 slope = vec2(0.0);
    for (int i = 0; i < 3; i++) {
        float phase = dot(waves[i].xy, at) + waves[i].z * time;
        height += waves[i].w * sin(phase);
        slope += waves[i].w * cos(phase) * waves[i].xy;
    }
    float offshore = offshoreAt(at);
    float swell = gridPlace.w * fineness;
    float surge = sin(time * 1.2 + 1.3 * sin(at.x * 0.21) + 1.3 * sin(at.y * 0.17)) * fineness;
    float lap = 0.03 * surge * clamp(2.0 - offshore, 0.0, 1.0);
    worldAt = vec3(at.x, gridPlace.z + height * swell + lap, at.y);
    motion = vec3(vec2(height, -3.0 * dot(slope, toSun.xz)) * min(swell * 2.5, 1.0), surge);
    shadowAt = inShadowMap(worldAt);
    gl_Position = worldToClip * vec4(worldAt, 1.0);
    // Water well under the land is cut away before it costs any pixels.
    gl_ClipDistance[0] = fineness < 1.0 ? 1e3 : offshore + 1.5;
}
#endif

#ifdef FRAGMENT
uniform sampler2D noise;
out vec4 result;

// 1 where the value is below the limit, with an edge as wide as the blur.
float below(float limit, float value, float blur) {
    return clamp((limit - value) / blur + 0.5, 0.0, 1.0);
}

// Small bowed dashes that swell and shrink, one in each cell of a staggered grid.
float glints(vec2 at, float pixel) {
    const vec2 cellSize = vec2(3.1, 1.9);
    vec2 turned = vec2(dot(at, eyeRight.xz), dot(at, vec2(-eyeRight.z, eyeRight.x)));
    vec2 grid = (mix(turned, at, perspective) + vec2(time * 0.22, 0.0)) / cellSize;
    grid.x += floor(grid.y) * 0.37;
    vec2 luck = hash(floor(grid));
    vec2 offset = (fract(grid) - 0.25 - 0.5 * luck) * cellSize;
    float life = fract(time * 0.16 + luck.x * 7.0 + luck.y * 3.0) * 1.6;
    float size = max(4.0 * life * (1.0 - life), 0.0) * (0.55 + 0.45 * luck.y);
    float bow = offset.x * offset.x;
    float thickness = 0.055 * size - bow * 0.24;
    return below(thickness, abs(offset.y - bow * 0.45), pixel) * clamp(thickness * 60.0, 0.0, 1.0);
}

// The white rim on the beach, the lace behind it, and the lines that roll in.
float surf(float offshore, vec3 broad, vec3 fine, float pixel) {
    const float lineSpacing = 1.5;
    float ragged = offshore + (fine.b - 0.5) * 0.3;
    float rim = 0.2 - 0.12 * motion.z;
    float behind = ragged - rim;
    float lace = below(0.55 - behind * (1.0 + 0.4 * motion.z), fine.r, pixel * 3.0);
    float foam = max(below(0.0, behind - 0.12 * (1.0 - fine.r), pixel), 0.5 * lace);

    float near = clamp(1.0 - offshore / 3.8, 0.0, 1.0);
    float fromLine = abs(fract(ragged / lineSpacing + time * 0.19 + broad.x * 0.6) - 0.5) * lineSpacing;
    float lineWidth = near * 0.15 - (0.75 - fine.g - broad.z) * 0.1;
    float line = below(lineWidth, fromLine, pixel) * clamp(lineWidth * 40.0, 0.0, 1.0);
    return max(foam, line * min(near * 1.8, 0.9));
}

// Curved streaks on the sunny side of the highest crests. In a rough sea they widen, and fray down the slope behind.
float whitecaps(vec3 fine, float pixel) {
    float rough = seaState.y;
    float width = (motion.y * 0.8 + fine.g - 0.62 + 0.12 * rough) * (0.06 + 0.04 * rough);
    float pastCrest = motion.x + (fine.b - 0.5) * 0.16 - 0.42;
    float frayed = step(0.0, pastCrest) * clamp(width * 5.0 - pastCrest * (0.5 + fine.r), 0.0, 0.2) * 2.0 * rough;
    return max(below(width, abs(pastCrest), pixel * 0.4) * clamp(width * 90.0, 0.0, 1.0), frayed);
}

void main() {
    vec2 at = worldAt.xz;
    float pixel = max(fwidth(at.x), fwidth(at.y)) + 1e-4;
    float detail = clamp(1.25 - pixel * 4.0, 0.0, 1.0);
    float offshore = offshoreAt(at);
    vec3 broad = (texture(noise, at * 0.021 + time * vec2(0.004, 0.006)).gba - 0.5) * detail;
    vec3 fine = texture(noise, at * 0.09 + broad.yz * 0.085 - time * vec2(0.008, 0.005)).rgb;

    float depth = smoothstep(-0.05, 1.0, (offshore + broad.x * min(offshore, 4.0) * 0.5) / shallow.w);
    depth = depth * (1.6 - 0.6 * depth);
    float tone = broad.x * 0.6 + motion.x + (fine.b - 0.5) * 0.16 * detail;
    float rough = seaState.y;
    float terraces = below(tone, 0.24, pixel * 0.4) + below(tone, -0.22, pixel * 0.4);
    vec3 color = mix(shallow.rgb, deep.rgb, depth * (0.97 - tone * (0.1 + 0.1 * rough) - terraces * (0.035 + 0.04 * rough) * detail));
    color *= 1.0 + motion.y * (0.07 + 0.1 * rough);

    float net = below(0.03 + 0.14 * fine.g, fine.r, 0.06 + pixel * 1.5) * smoothstep(-0.3, 0.25, broad.y + fine.g - 0.5);
    color = mix(color, mix(foamColor.rgb, shallow.rgb, depth), net * mix(0.42, 0.07, depth) * detail);

    float sparkle = max(glints(at, pixel) * depth * 0.6, whitecaps(fine, pixel) * 0.6) * detail;
    float foam = max(surf(offshore, broad, fine, pixel), sparkle);
    color = mix(color, foamColor.rgb, foam);

    // Water glows from within, so shadows on it are lighter than on land.
    color *= skyLight + sunLight * max(toSun.y, 0.0) * (0.25 + 0.62 * sunShare(shadowAt));
    color = grayed(mix(color, horizon, hazeAt(worldAt)), grayscale);
    float alpha = max(foam, mix(0.7, 1.0, smoothstep(0.0, 2.2, offshore)));
    result = vec4(color * (alpha + 0.25 * (1.0 - alpha)), alpha);
}
#endif
