#include "look.glsl"
in vec4 paint;
in vec2 uv;
uniform sampler2D _MainTex;
#ifdef _CUTOFF
// The texture's alpha orders its pixels rather than covering them: those below the cutoff are gone, those a little above it
// fade in, and the rest show in the paint's own colour, so that a number alone grows and shrinks the picture.
uniform float _Cutoff;
const float cutoffSoftness = .08;
#endif
out vec4 color;

void main() {
#ifdef _CUTOFF
    color = withLook(paint * smoothstep(_Cutoff, _Cutoff + cutoffSoftness, texture(_MainTex, uv).a));
#else
    color = withLook(paint * texture(_MainTex, uv));
#endif
}
