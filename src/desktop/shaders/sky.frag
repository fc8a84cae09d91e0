in vec2 vUv;

uniform sampler2D uNoise;
uniform mat4 uClipToDirection;
uniform vec4 uFog;
uniform vec4 uSky[2]; // overhead colour and seconds; cloud colour and cover
uniform vec4 uSun[2]; // towards it and the lightning; its colour

out vec4 oColor;

void main()
{
    vec3 direction = normalize((uClipToDirection * vec4(vUv * 2.0 - 1.0, 1.0, 1.0)).xyz);
    float height = max(direction.y, 0.0);
    vec2 overhead = direction.xz / (height + 0.22);
    vec4 broad = textureLod(uNoise, overhead * 0.09 + uSky[0].w * vec2(0.0035, 0.0012), 0.0);
    vec4 fine = textureLod(uNoise, overhead * 0.31 + broad.gb * 0.05 + uSky[0].w * vec2(0.011, 0.002), 0.0);
    float thickness = broad.r * 0.7 + fine.r * 0.3 + uSky[1].w - 0.92;
    float cloud = smoothstep(0.0, 0.22, thickness);

    float offSun = 1.0 - dot(direction, uSun[0].xyz);
    float halo = 0.16 / (1.0 + offSun * 22.0) + 0.3 / (1.0 + offSun * 420.0);
    vec3 clear = uSky[0].rgb + uSun[1].rgb * (halo * 0.35 + 3.0 * saturate((0.00055 - offSun) * 14000.0));
    vec3 clouds = (uSky[1].rgb + uSun[1].rgb * halo) * (1.25 - saturate(thickness * 2.3));
    clouds += vec3(0.6, 0.68, 0.9) * uSun[0].w * broad.r * fine.r * fine.r * 3.5;
    oColor = vec4(mix(uFog.rgb, mix(clear, clouds, cloud * 0.96), smoothstep(0.0, 0.3, height)), 1.0);
}
