#include "look.glsl"
in vec4 paint;
in vec2 uv;
uniform sampler2D _MainTex;
out vec4 color;

void main() { color = withLook(paint * texture(_MainTex, uv)); }
