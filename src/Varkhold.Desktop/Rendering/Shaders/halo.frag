#include "look.glsl"
in vec4 paint;
in vec2 uv;
out vec4 color;

void main() {
    float near = max(1. - length(uv * 2. - 1.), 0.);
    color = withLook(vec4(paint.rgb * near * near, 0.));
}
