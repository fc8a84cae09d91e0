in vec2 vUv;
in vec4 vColor;

uniform sampler2D uMain;
uniform vec4 uParameter;

out vec4 oColor;

void main()
{
#if defined(BACKDROP)
    oColor = vec4(texture(uMain, gl_FragCoord.xy * uParameter.xy).rgb, 1.0) * vColor;
#elif defined(PLAIN)
    oColor = vColor;
#else
    oColor = texture(uMain, vUv) * vColor;
#endif
}
