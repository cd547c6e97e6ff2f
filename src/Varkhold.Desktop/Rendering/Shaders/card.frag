// A sprite on a card's face. Its patterns lie on the screen, as reflections would.
#include "look.glsl"
in vec4 paint;
in vec2 uv;
uniform sampler2D _MainTex;
uniform vec2 viewSize;
uniform float time;
out vec4 color;

#ifdef _PRESTIGETOPEFFECT
#define SHIMMER(name) name
#include "shimmer.glsl"
#endif

void main() {
    vec4 c = paint * texture(_MainTex, uv);
    vec2 p = gl_FragCoord.xy / viewSize.y;
#ifdef _PRESTIGETOPEFFECT
    c.rgb = mix(c.rgb, vec3(1.25, .95, .4) * luma(c.rgb), .4);
    c.rgb += shimmer(vec3(p * 3., 0.), vec3(0., 0., 1.), time) * (.15 * c.a + .3 * luma(c.rgb));
#endif
#ifdef _REFLECTIVE
    c.rgb += .22 * c.a * (1. - smoothstep(0., .03, abs(fract((p.x - p.y * .6) * .45 - time * .16) - .5)));
#endif
    color = withLook(vec4(min(c.rgb, c.a), c.a));
}
