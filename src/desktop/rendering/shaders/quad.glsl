// Sprites, particles and trails. Colours and pictures are premultiplied.
VARYING vec2 uv;
VARYING vec4 inSun;
VARYING vec3 inShade;
VARYING vec3 shadowAt;

#ifdef VERTEX
layout(location = 0) in vec4 positionAndLit;
layout(location = 1) in vec2 pictureAt;
layout(location = 2) in vec4 color;

void main() {
    vec3 world = positionAndLit.xyz;
    float clear = 1.0 - hazeAt(world);
    uv = pictureAt;
    inShade = color.rgb * clear * mix(vec3(1.0), skyLight + sunLight * 0.25, positionAndLit.w);
    inSun = color * clear * vec4(mix(vec3(1.0), skyLight + sunLight * 0.75, positionAndLit.w), 1.0);
    shadowAt = inShadowMap(world);
    gl_Position = worldToClip * vec4(world, 1.0);
}
#endif

#ifdef FRAGMENT
uniform sampler2D picture;
out vec4 result;

void main() {
    vec4 color = texture(picture, uv) * vec4(mix(inShade, inSun.rgb, sunShare(shadowAt)), inSun.a);
    result = vec4(grayed(color.rgb, grayscale), color.a);
}
#endif
