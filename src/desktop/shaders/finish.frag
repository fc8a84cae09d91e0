in vec2 vUv;

uniform sampler2D uMain;
uniform sampler2D uBloom;
uniform sampler2D uOcclusion;
uniform mat4 uClipToEarlierClip;
uniform vec4 uGrade[2];  // shadow tint and exposure; highlight tint and saturation
uniform vec4 uParameter; // bloom, aberration, vignette, grain
uniform vec4 uFinish;    // a seed for the grain, shutter, the depth that is smeared

out vec4 oColor;

// Alpha is 1 on the world and 0 on the hands, which take neither its smear nor its occlusion.
vec4 scene(vec2 fromCentre, float noise)
{
    vec4 color = texture(uMain, vUv);
#ifdef ABERRATION
    vec2 shift = fromCentre * dot(fromCentre, fromCentre) * uParameter.y * 0.012;
    color.r = texture(uMain, vUv - shift).r;
    color.b = texture(uMain, vUv + shift).b;
#endif
#ifdef SMEAR
    vec4 earlier = uClipToEarlierClip * vec4(fromCentre, uFinish.z, 1.0);
    vec2 path = clamp((earlier.xy / earlier.w - fromCentre) * 0.5 * uFinish.y, -0.03, 0.03) * color.a;
    vec4 ahead = texture(uMain, vUv + path * (0.17 + noise * 0.33));
    vec4 behind = texture(uMain, vUv - path * (0.5 - noise * 0.33));
    color.rgb = (color.rgb + ahead.rgb * ahead.a + behind.rgb * behind.a) / (1.0 + ahead.a + behind.a);
#endif
#ifdef OCCLUSION
    color.rgb *= mix(1.0, texture(uOcclusion, vUv).r, color.a / (1.0 + color.g));
#endif
#ifdef BLOOM
    color.rgb += texture(uBloom, vUv).rgb * uParameter.x;
#endif
    return color;
}

void main()
{
    vec2 fromCentre = vUv * 2.0 - 1.0;
    float noise = hash(gl_FragCoord.xy + uFinish.x);
    vec3 color = max(scene(fromCentre, noise).rgb, 0.0) * uGrade[0].w;
    float open = saturate(1.0 - dot(fromCentre, fromCentre) * uParameter.z * 0.75);
    color *= open * open;

    // A soft shoulder and only a shallow toe: highlights roll off towards white, and the dark keeps its detail.
    float brightness = luminance(color);
    color += brightness * brightness * 0.06;
    color *= mix(uGrade[0].rgb, uGrade[1].rgb, brightness / (brightness + 0.12));
    color *= (color + 0.022) / (color + 0.045);
    color = color * (1.4 + color) / (1.0 + color * (1.35 + color));
    color = toDisplay(max(mix(vec3(luminance(color)), color, uGrade[1].w), 0.0));

    // Even without grain, one step of noise stays as dither.
    oColor = vec4(color + (noise - 0.5) * (1.0 / 255.0 + uParameter.w * (0.04 + 0.2 * color.g * (1.0 - color.g))), 1.0);
}
