// The UI, in pixels from the bottom left. Colours and pictures are premultiplied.
VARYING vec2 uv;
VARYING vec4 tint;
VARYING float gray;

#ifdef VERTEX
uniform vec4 screen;
layout(location = 0) in vec4 positionAndUv;
layout(location = 1) in vec4 color;
layout(location = 2) in float grayAmount;

void main() {
    uv = positionAndUv.zw;
    tint = color;
    gray = grayAmount;
    gl_Position = vec4(positionAndUv.xy / screen.xy * 2.0 - 1.0, 0.0, 1.0);
}
#endif

#ifdef FRAGMENT
uniform sampler2D picture;
out vec4 result;

void main() {
    vec4 color = texture(picture, uv) * tint;
    result = vec4(grayed(color.rgb, gray), color.a);
}
#endif
