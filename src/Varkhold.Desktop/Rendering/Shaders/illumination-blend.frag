in vec2 uv;
uniform sampler2D _MainTex, _GIContribution;
out vec4 color;

void main() {
    // Four filtered taps smooth the noise of the gathering.
    vec2 texel = .75 / vec2(textureSize(_GIContribution, 0));
    vec4 light = vec4(0.);
    for (int i = 0; i < 4; i++) light += texture(_GIContribution, uv + texel * (vec2(i & 1, i >> 1) * 2. - 1.)) / 4.;
    vec4 c = texture(_MainTex, uv);
    color = vec4(c.rgb * (light.a + light.rgb), c.a);
}
