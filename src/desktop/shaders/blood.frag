in vec2 vUv;

uniform sampler2D uMain;
uniform sampler2D _BloodTex;
uniform sampler2D _BloodBump;
uniform vec4 _Distortion;
uniform vec4 _BloodAmount;

out vec4 oColor;

// The blood's alpha says how early each spot is reached as the amount grows.
void main()
{
    vec4 blood = texture(_BloodTex, vUv);
    float amount = saturate(_BloodAmount.x);
    float cover = saturate((blood.a + amount - 1.0) * 2.2) * saturate(amount * 6.0);
    vec2 slope = texture(_BloodBump, vUv).xy * 2.0 - 1.0;
    vec4 behind = texture(uMain, vUv + slope * cover * _Distortion.x * 0.03);
    vec3 wet = toLinear(blood.rgb) * (0.22 + luminance(behind.rgb) * 2.0) * (1.0 + dot(slope, vec2(-0.8, 1.2)));
    oColor = vec4(mix(behind.rgb, wet, cover * 0.9), behind.a);
}
