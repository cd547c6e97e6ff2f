#include "depth.glsl"
in vec3 normal;
in float depth;
out vec4 color;

void main() { color = packSurface(normal, depth); }
