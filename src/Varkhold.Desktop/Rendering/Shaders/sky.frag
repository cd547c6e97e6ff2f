in vec2 uv;
uniform sampler2D _MainTex;
uniform vec4 _TopScrColor = vec4(1.), _BotScrColor = vec4(0., 0., 0., 1.), _Color = vec4(1.), _OuterColor = vec4(1.);
uniform vec2 viewSize;
uniform float time;
out vec4 color;

void main() {
    vec2 fromMiddle = uv - .5;
    vec2 p = fromMiddle * vec2(viewSize.x / viewSize.y, 1.9);
    float far = texture(_MainTex, p * 1.05 + fract(time * vec2(.003, .0005))).g;
    float near = texture(_MainTex, p * .7 + fract(time * vec2(.006, -.001))).r;
    vec3 c = mix(_BotScrColor.rgb, _TopScrColor.rgb, uv.y);
    c = mix(c, _OuterColor.rgb, smoothstep(.35, .7, far) * .75 * _OuterColor.a);
    vec3 cloud = mix(_OuterColor.rgb, _Color.rgb, smoothstep(.4, .76, near));
    c = mix(c, cloud, smoothstep(.33, .9, near) * (.75 + .5 * far) * _Color.a);
    color = vec4(c * (1. - .95 * dot(fromMiddle, fromMiddle)), 1.);
}
