// The one lit look: sky and ground ambient, a shadowed sun, a cool rim, a few lamps, and cloud haze below the islands.
#include "look.glsl"
#include "surface.glsl"
#include "face-normal.glsl"
in vec4 place;
in vec4 albedo;
uniform sampler2DShadow shadowMap;    // linear filtering softens the edge with one tap
uniform mat4 worldToShadow;
uniform float shadowOffset;
uniform vec3 toSun, toSky, toCamera, ambientSky, ambientGround, sunColor;
#define worldPos place.xyz
uniform vec4 hazeColor, flash;
uniform vec2 hazeLevels;              // the top, and the inverse of the way from there to the bottom
out vec4 color;

vec3 normal;

#if LAMPS > 0
uniform vec4 lamps[LAMPS * 2];

vec3 lampLight() {
    vec3 light = vec3(0.);
    for (int i = 0; i < LAMPS; i++) {
        vec3 toLamp = lamps[i * 2].xyz - worldPos;
        float distance2 = dot(toLamp, toLamp) + 1e-6;
        float reach = max(1. - distance2 * lamps[i * 2].w, 0.);
        float facing = max(dot(normal, toLamp) * inversesqrt(distance2) * .75 + .25, 0.);
        light += lamps[i * 2 + 1].rgb * (facing * reach / (1. + 1.6 * distance2));
    }
    return light;
}
#endif

void main() {
    normal = faceNormal(worldPos);
    float sun = max(dot(normal, toSun), 0.);
#if SHADOWS
    sun *= texture(shadowMap, (worldToShadow * vec4(worldPos + (normal + toSun) * shadowOffset, 1.)).xyz);
#endif
    float rim = 1. - max(dot(normal, toCamera), 0.);
    rim *= rim * rim;
    vec3 light = mix(ambientGround, ambientSky, dot(normal, toSky) * .5 + .5) + sunColor * sun;
#if LAMPS > 0
    light += lampLight();
#endif
    vec4 paint = max(albedo, 0.);     // with multisampling, values are extrapolated beyond a thin face's edge
    vec3 emitted = dress(paint, normal, rim);
    vec3 c = max(mix(paint.rgb * light + vec3(.05, .07, .12) * rim, paint.rgb * 1.5, paint.a) + emitted, 0.);
    c = c * 1.25 / (1. + .35 * c);
    c = mix(c, hazeColor.rgb, smoothstep(0., 1., (worldPos.y - hazeLevels.x) * hazeLevels.y) * hazeColor.a);
    color = withLook(vec4(mix(min(sqrt(c), 1.), flash.rgb, flash.a), 1.) * place.w);
}
