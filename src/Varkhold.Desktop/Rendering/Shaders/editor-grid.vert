// The editor's grid: as every mesh, and where each point lies, from which the grid's reach fades it.
#include "vertex.glsl"
out vec4 paint;                       // sRGB, premultiplied
out vec2 groundPos;

void main() {
    vec4 c = inColor * _Color * tint;
    paint = vec4(c.rgb * c.a, c.a);
    vec4 world = worldPosition();
    groundPos = world.xz;
    gl_Position = worldToClip * world;
}
