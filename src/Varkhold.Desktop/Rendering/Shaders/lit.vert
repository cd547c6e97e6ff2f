// Faces are flat, so all light but the shadow and the lamps is worked out here, once a corner.
#include "vertex.glsl"
uniform vec3 toSun, toSky, toCamera, ambientSky, ambientGround;
uniform mat4 worldToShadow;
uniform float shadowOffset;
out vec3 worldPos, normal, shadowPos, ambient;
out vec4 albedo;                      // rgb: linear; a: how much of it glows
out vec3 terms;                       // the sun's share, the rim's, and the opacity

void main() {
    vec4 world = model * vec4(inPosition, 1.);
    vec4 paint = inColor * _Color * tint;
    worldPos = world.xyz;
    normal = worldNormal();
    albedo = vec4(paint.rgb * paint.rgb, inExtra.x);
    ambient = mix(ambientGround, ambientSky, dot(normal, toSky) * .5 + .5);
    float rim = 1. - max(dot(normal, toCamera), 0.);
    terms = vec3(max(dot(normal, toSun), 0.), rim * rim * rim, paint.a);
    shadowPos = (worldToShadow * vec4(worldPos + (normal + toSun) * shadowOffset, 1.)).xyz;
    gl_Position = worldToClip * world;
}
