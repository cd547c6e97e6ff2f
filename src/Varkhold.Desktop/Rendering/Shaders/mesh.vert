// For every program without a vertex stage of its own.
#include "vertex.glsl"
out vec4 paint;                       // sRGB, premultiplied
out vec2 uv;
out vec4 extra;

void main() {
    vec4 c = inColor * _Color * tint;
    paint = vec4(c.rgb * c.a, c.a);
    uv = inUv * _MainTexTransform.xy + _MainTexTransform.zw;
    extra = inExtra;
    gl_Position = worldToClip * worldPosition();
}
