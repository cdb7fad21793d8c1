// Water: colour by distance from the shore, a net of light, lapping foam, glints, and the swell.
uniform vec4 extent;    // least x and z, greatest x and z
uniform vec4 gridPlace; // the grid's centre in x and z, the water's level, the swell's height
uniform vec4 waves[3];
uniform vec4 shoreArea; // least x and z, and one over the size
uniform vec4 shallow;   // the shallows' width in w
uniform vec4 deep;
uniform vec4 foamColor;

VARYING vec3 worldAt;
VARYING vec3 shadowAt;
VARYING vec2 crestAndSlope;

#ifdef VERTEX
layout(location = 0) in vec3 offsetAndSwell;

void main() {
    vec2 at = clamp(gridPlace.xy + offsetAndSwell.xy, extent.xy, extent.zw);
    float height = 0.0;
    vec2 slope = vec2(0.0);
    for (int i = 0; i < 3; i++) {
        float phase = dot(waves[i].xy, at) + waves[i].z * time;
        height += waves[i].w * sin(phase);
        slope += waves[i].w * cos(phase) * waves[i].xy;
    }
    float swell = gridPlace.w * offsetAndSwell.z;
    worldAt = vec3(at.x, gridPlace.z + height * swell, at.y);
    crestAndSlope = vec2(height, -dot(slope, toSun.xz)) * min(swell * 2.5, 1.0);
    shadowAt = inShadowMap(worldAt);
    gl_Position = worldToClip * vec4(worldAt, 1.0);
}
#endif

#ifdef FRAGMENT
uniform sampler2D noise;
uniform sampler2D shore;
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

void main() {
    vec2 at = worldAt.xz;
    float pixel = max(fwidth(at.x), fwidth(at.y)) + 1e-4;
    float detail = clamp(1.25 - pixel * 4.0, 0.0, 1.0);

    vec2 shoreAt = (at - shoreArea.xy) * shoreArea.zw;
    float offshore = texture(shore, shoreAt).r + length(max(abs(shoreAt - 0.5) - 0.5, 0.0) / shoreArea.zw);
    vec3 broad = (texture(noise, at * 0.021 + time * vec2(0.004, 0.006)).gba - 0.5) * detail;
    vec3 fine = texture(noise, at * 0.075 + broad.yz * 0.055 - time * vec2(0.007, 0.004)).rgb;

    float depth = clamp((offshore + broad.x * min(offshore, 4.0) * 0.45) / shallow.w, 0.0, 1.0);
    depth = depth * (2.0 - depth) * smoothstep(-0.35, 0.55, depth);
    vec3 color = mix(shallow.rgb, deep.rgb, depth);
    color = mix(color, shallow.rgb, depth * (0.05 + broad.x * 0.13 + crestAndSlope.x * 0.16));
    color *= 1.0 + crestAndSlope.y * 0.42;

    float net = below(0.03 + 0.13 * fine.g, fine.r, 0.05 + pixel * 1.5) * smoothstep(-0.25, 0.2, broad.y + fine.g - 0.5);
    color = mix(color, mix(foamColor.rgb, shallow.rgb, depth), net * mix(0.34, 0.13, depth) * detail);

    float ragged = offshore + (fine.b - 0.5) * 0.2;
    float surge = abs(fract(time * 0.2 + broad.x * 0.7) * 2.0 - 1.0);
    float rim = 0.2 + 0.26 * surge * surge * (3.0 - 2.0 * surge);
    float foam = max(below(rim, ragged, pixel), 0.35 * below(rim + 0.26, ragged, pixel));

    const float lineSpacing = 1.45;
    float near = clamp(1.0 - offshore / 3.3, 0.0, 1.0);
    float fromLine = abs(fract(ragged / lineSpacing + time * 0.2 + broad.x * 0.7) - 0.5) * lineSpacing;
    float lineWidth = near * 0.15 - (0.75 - fine.g - broad.z) * 0.11;
    foam = max(foam, below(lineWidth, fromLine, pixel) * clamp(lineWidth * 40.0, 0.0, 1.0) * min(near * 1.7, 0.85));

    float whitecap = below(crestAndSlope.x * 0.9 - 0.5 + broad.z * 0.3, fine.r, 0.05) * step(0.3, crestAndSlope.x);
    foam = max(foam, max(glints(at, pixel) * depth * 0.6, whitecap * 0.55) * detail);
    color = mix(color, foamColor.rgb, foam);

    // Water glows from within, so shadows on it are lighter than on land.
    color *= skyLight + sunLight * max(toSun.y, 0.0) * (0.3 + 0.62 * sunShare(shadowAt));
    color = grayed(mix(color, horizon, hazeAt(worldAt)), grayscale);
    float alpha = max(foam, mix(0.5, 1.0, smoothstep(0.0, 2.2, offshore)));
    result = vec4(color * alpha, alpha);
}
#endif
