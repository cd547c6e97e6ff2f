#define SURFACES _CameraDepthNormalsTexture
#include "illumination.glsl"
in vec2 uv;
out vec4 color;

void main() {
    vec4 light = gather(uv), c = texture(_MainTex, uv);
    color = vec4(c.rgb * (light.a + light.rgb), c.a);
}
