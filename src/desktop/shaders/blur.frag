in vec2 vUv;

uniform sampler2D uMain;
uniform vec4 uTexel; // zw: the direction
uniform vec4 _Parameter;

out vec4 oColor;

vec4 pair(float steps)
{
    vec2 offset = uTexel.xy * uTexel.zw * _Parameter.x * steps;
    return texture(uMain, vUv + offset) + texture(uMain, vUv - offset);
}

void main()
{
#ifdef QUICK
    oColor = texture(uMain, vUv) * 0.294 + pair(1.333) * 0.353;
#else
    oColor = texture(uMain, vUv) * 0.285 + pair(1.0) * 0.222 + pair(2.0) * 0.105 + pair(3.0) * 0.0305;
#endif
}
