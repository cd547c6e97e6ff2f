uniform vec2 look;                    // the layer's saturation and brightness

float luma(vec3 c) { return dot(c, vec3(.3, .59, .11)); }

vec4 withLook(vec4 c) { return vec4(mix(vec3(luma(c.rgb)), c.rgb, look.x) * look.y, c.a); }
