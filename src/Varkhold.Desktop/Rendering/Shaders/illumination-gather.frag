#define SURFACES _WorldNormalsAndDepth
#include "illumination.glsl"
in vec2 uv;
out vec4 color;

void main() { color = gather(uv); }
