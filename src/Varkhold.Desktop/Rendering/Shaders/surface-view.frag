// A developer's look at an image of normals and depth: each normal as a colour, dimmer with distance, and the far plane
// the panel's dark. With _FROM_GEOMETRY it reads the image that a camera published as "_GeometryY" in place of its own.
#include "depth.glsl"
in vec4 paint;
in vec2 uv;
#ifdef _FROM_GEOMETRY
uniform sampler2D _GeometryY;
#define SURFACES _GeometryY
#else
uniform sampler2D _MainTex;
#define SURFACES _MainTex
#endif
out vec4 color;

void main() {
    // Filtering would mix the bytes of unrelated depths.
    ivec2 size = textureSize(SURFACES, 0);
    vec4 surface = texelFetch(SURFACES, clamp(ivec2(uv * vec2(size)), ivec2(0), size - 1), 0);
    float depth = unpackDepth(surface);
    vec3 shown = depth >= 1. ? vec3(.106, .094, .18) : (unpackNormal(surface) * .5 + .5) * (1. - .5 * depth);
    color = vec4(shown, 1.) * paint.a;
}
