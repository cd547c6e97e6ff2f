// Faces are flat, so all light but the shadow and the lamps is worked out here, once a corner.
#include "vertex.glsl"
#include "top-effect.glsl"
uniform vec3 toSun, toSky, toCamera, ambientSky, ambientGround;
uniform mat4 worldToShadow;
uniform float shadowOffset;
out vec3 worldPos, shadowPos;
out vec4 albedo;                      // rgb: linear; a: how much of it glows
out float opacity;
// Alike at every corner of a face, so the rasteriser need not blend them across it.
flat out vec3 normal, ambient;
flat out vec2 facing;                 // the sun's share and the rim's
#ifdef PATTERNED
out vec3 localPos, localNormal;
#endif

void main() {
    vec4 world = worldPosition();
    vec4 paint = inColor * _Color * tint;
    worldPos = world.xyz;
    normal = worldNormal();
    albedo = vec4(paint.rgb * paint.rgb, inExtra.x);
    ambient = mix(ambientGround, ambientSky, dot(normal, toSky) * .5 + .5);
    float rim = 1. - max(dot(normal, toCamera), 0.);
    facing = vec2(max(dot(normal, toSun), 0.), rim * rim * rim);
    opacity = paint.a;
    shadowPos = (worldToShadow * vec4(worldPos + (normal + toSun) * shadowOffset, 1.)).xyz;
#ifdef PATTERNED
    localPos = inPosition;
    localNormal = inNormal;
#endif
    gl_Position = worldToClip * world;
}
