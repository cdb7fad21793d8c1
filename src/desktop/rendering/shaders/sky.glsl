// The sky of a perspective camera: one triangle behind everything, with a glow round the sun and flat clouds.
VARYING vec3 sight;

#ifdef VERTEX
void main() {
    vec2 corner = vec2(gl_VertexID >> 1, gl_VertexID & 1) * 4.0 - 1.0;
    sight = eyeForward + eyeRight * corner.x * halfWidth + eyeUp * corner.y * halfHeight;
    gl_Position = vec4(corner, 1.0, 1.0);
}
#endif

#ifdef FRAGMENT
uniform sampler2D noise;
out vec4 result;

void main() {
    vec3 direction = normalize(sight);
    float rise = max(direction.y, 0.0);
    vec3 color = mix(horizon, sky, 1.0 - exp(-rise * 5.0));
    color += sunLight * pow(max(dot(direction, toSun), 0.0), 24.0) * smoothstep(0.0, 0.05, rise);

    vec3 cloud = texture(noise, direction.xz / (rise + 0.12) * 0.16 + time * 0.002).gba;
    float cover = smoothstep(0.58, 0.64, dot(cloud, vec3(0.5, 0.28, 0.22))) * smoothstep(0.01, 0.12, rise);
    result = vec4(grayed(mix(color, grayed(horizon, 0.7) * 1.12, cover * 0.8), grayscale), 1.0);
}
#endif
