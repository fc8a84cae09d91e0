uniform sampler2DMS uMain;
uniform int uSamples;

out vec4 oColor;

// Bright samples count for less, or one of them would outshine the rest and leave the edge as jagged as before.
void main()
{
    vec4 sum = vec4(0.0);
    float total = 0.0;
    for (int i = 0; i < uSamples; i++)
    {
        vec4 color = texelFetch(uMain, ivec2(gl_FragCoord.xy), i);
        float weight = 1.0 / (1.0 + luminance(color.rgb));
        sum += color * weight;
        total += weight;
    }
    oColor = sum / total;
}
