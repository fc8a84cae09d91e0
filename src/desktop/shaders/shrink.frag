in vec2 vUv;

uniform sampler2D uMain;
uniform vec4 uTexel;
uniform vec4 uParameter; // x: how bright a pixel must be to pass

out vec4 oColor;

void main()
{
    vec4 corner = vec4(uTexel.xy, -uTexel.xy);
    oColor = (texture(uMain, vUv + corner.xy) + texture(uMain, vUv + corner.xw)
        + texture(uMain, vUv + corner.zy) + texture(uMain, vUv + corner.zw)) * 0.25;
#ifdef BRIGHT
    // One pixel that is not a number would spread into a black square.
    if (!(luminance(oColor.rgb) < 1e5))
        oColor = vec4(0.0);
    float brightness = max(oColor.r, max(oColor.g, oColor.b));
    float excess = max(brightness - uParameter.x * 0.5, 0.0);
    oColor.rgb *= min(excess * excess / (excess + uParameter.x), 6.0) / (brightness + 1e-4);
#endif
}
