// Only places the corner and passes its colour on: the light of a flat face, and the face's normal itself, follow from
// its slope in the fragment program, whose threads have time to spare while the one that sets up each triangle has none.
#include "vertex.glsl"
#include "top-effect.glsl"
out vec4 place;                       // xyz: the corner in the world; w: its opacity
out vec4 albedo;                      // rgb: linear; a: how much of it glows
#ifdef PATTERNED
out vec3 localPos;
#endif

void main() {
    vec4 world = worldPosition();
    vec4 paint = inColor * _Color * tint;
    place = vec4(world.xyz, paint.a);
    albedo = vec4(paint.rgb * paint.rgb, inExtra.x);
#ifdef PATTERNED
    localPos = inPosition;
#endif
    gl_Position = worldToClip * world;
}
