// A software renderer pays for every uniform at every pixel. So plain lamps, which are the most, have a short form and an
// unrolled loop, and points are carried into the shadow maps by the vertex shader.
uniform vec4 uLamps[8];

// A shaped lamp: position and 1 / range^2; colour and cone scale; direction and cone offset; then what confines it. With
// w = 0 in the fourth row that is a box (centre, half size); with w = 1 an opening that it shines through (depth, across, up).
uniform vec4 uShaped[MAX_SHAPED * 6];
uniform int uShapedCount;

uniform vec4 uBeam[2]; // position and 1 / range^2; colour and the sharpness of its rim
uniform sampler2DShadow uBeamShadow;
uniform sampler2D uCookie;

uniform vec4 uSun[3]; // towards it; colour and how lit things are beyond the shadows; from the wide map to the close one
uniform sampler2DShadow uStillShadow;
uniform sampler2DShadow uMovingShadow;

#ifdef BEAM
in vec4 vInBeam;
#endif
#ifdef SUN
in vec3 vInSun;
#endif

struct Shading
{
    vec3 position;
    vec3 normal;
    vec3 mirrored;
    float spread;
    vec3 diffuse;
    vec3 specular;
};

void shade(inout Shading s, vec3 toLight, vec3 light)
{
    light *= max(dot(s.normal, toLight), 0.0);
    float lobe = (0.5 + 0.5 * dot(s.mirrored, toLight)) * (s.spread - 1.0) + 1.0001;
    s.diffuse += light;
    s.specular += light * (s.spread / (lobe * lobe));
}

float falloff(float reachSquared)
{
    float window = max(1.0 - reachSquared, 0.0);
    return window * window * 3.2 / (1.0 + 14.0 * reachSquared);
}

void shadeLamp(inout Shading s, vec4 place, vec3 color)
{
    vec3 toLamp = place.xyz - s.position;
    float distanceSquared = dot(toLamp, toLamp);
    shade(s, toLamp * inversesqrt(distanceSquared + 1e-6), color * falloff(distanceSquared * place.w));
}

void shadeShaped(inout Shading s, int row)
{
    vec4 place = uShaped[row], color = uShaped[row + 1], cone = uShaped[row + 2];
    vec4 a = uShaped[row + 3], b = uShaped[row + 4], c = uShaped[row + 5];
    vec3 fromLamp = s.position - place.xyz;
    float inCone = saturate(dot(fromLamp, cone.xyz) * inversesqrt(dot(fromLamp, fromLamp) + 1e-6) * color.w + cone.w);

    vec3 outside = abs(s.position - a.xyz) - b.xyz;
    float inBox = step(max(outside.x, max(outside.y, outside.z)), 0.0);

    float depth = dot(fromLamp, a.xyz);
    vec2 through = abs(vec2(dot(fromLamp, b.xyz), dot(fromLamp, c.xyz)) / max(depth, 0.5) + vec2(b.w, c.w));
    float inOpening = saturate((1.08 - through.x) * 3.5) * saturate((1.08 - through.y) * 12.0) * step(1.0, depth);

    shadeLamp(s, place, color.rgb * (inCone * inCone * mix(inBox, inOpening, a.w)));
}

#ifdef BEAM
void shadeBeam(inout Shading s)
{
    vec3 onMap = vInBeam.xyz / max(vInBeam.w, 1e-4);
    float rim = saturate((1.0 - dot(onMap.xy, onMap.xy)) * uBeam[1].w) * step(0.0, vInBeam.w);
    onMap = onMap * 0.5 + 0.5;
    float cookie = textureLod(uCookie, onMap.xy, 0.0).g;

    // Held back at arm's length, where a bare beam would burn everything white.
    float near = 1.0 - 2.1 / (vInBeam.w * vInBeam.w + 3.0);
    shadeLamp(s, uBeam[0], uBeam[1].rgb * (cookie * cookie * rim * near * texture(uBeamShadow, onMap)));
}
#endif

#ifdef SUN
float nearRim(vec2 onMap) { return saturate(max(abs(onMap.x), abs(onMap.y)) * 8.0 - 7.0); }

void shadeSun(inout Shading s)
{
    vec3 close = vec3(vInSun.xy * uSun[2].w, vInSun.z) + uSun[2].xyz;
    float lit = texture(uStillShadow, vInSun * 0.5 + 0.5) * max(texture(uMovingShadow, close * 0.5 + 0.5), nearRim(close.xy));
    shade(s, uSun[0].xyz, uSun[1].rgb * mix(lit, uSun[1].w, nearRim(vInSun.xy)));
}
#endif

void shadeAll(inout Shading s)
{
    shadeLamp(s, uLamps[0], uLamps[1].rgb);
    shadeLamp(s, uLamps[2], uLamps[3].rgb);
#if defined(FOUR_LAMPS) || defined(ANY_LAMPS)
    shadeLamp(s, uLamps[4], uLamps[5].rgb);
    shadeLamp(s, uLamps[6], uLamps[7].rgb);
#endif
    // Written out, since a loop's rows would be fetched lane by lane.
#ifdef ONE_SHAPED
    shadeShaped(s, 0);
#endif
#ifdef ANY_LAMPS
    for (int i = 0; i < uShapedCount; i++)
        shadeShaped(s, i * 6);
#endif
#ifdef BEAM
    shadeBeam(s);
#endif
#ifdef SUN
    shadeSun(s);
#endif
}
