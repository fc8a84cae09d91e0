// Rows of a lamp: position and 1 / range^2; colour and cone scale; direction and cone offset; then what confines it.
// A lamp in the room is confined to a box (centre, half size), one next door to what passes an opening (depth, across, up).
uniform vec4 uLamps[MAX_LAMPS * 5];
uniform vec4 uSpills[MAX_SPILLS * 6];
uniform int uLampCount;
uniform int uSpillCount;

uniform vec4 uBeam[3];
uniform mat4 uWorldToBeam;
uniform sampler2DShadow uBeamShadow;
uniform sampler2D uCookie;

// Towards the sun and the size of a shadow texel in metres; colour and how lit things are beyond the shadows.
uniform vec4 uSun[2];
uniform mat4 uWorldToStill;
uniform mat4 uWorldToMoving;
uniform sampler2DShadow uStillShadow;
uniform sampler2DShadow uMovingShadow;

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

void shadeLamp(inout Shading s, vec3 fromLamp, float inverseRangeSquared, vec4 color, vec4 cone, float mask)
{
    float distanceSquared = dot(fromLamp, fromLamp);
    vec3 direction = fromLamp * inversesqrt(distanceSquared + 1e-6);
    float inCone = saturate(dot(direction, cone.xyz) * color.w + cone.w);
    shade(s, -direction, color.rgb * (falloff(distanceSquared * inverseRangeSquared) * inCone * inCone * mask));
}

void shadeRoomLamp(inout Shading s, int row)
{
    vec3 outside = abs(s.position - uLamps[row + 3].xyz) - uLamps[row + 4].xyz;
    float inBox = step(max(outside.x, max(outside.y, outside.z)), 0.0);
    shadeLamp(s, s.position - uLamps[row].xyz, uLamps[row].w, uLamps[row + 1], uLamps[row + 2], inBox);
}

void shadeSpill(inout Shading s, int row)
{
    vec3 fromLamp = s.position - uSpills[row].xyz;
    float depth = dot(fromLamp, uSpills[row + 3].xyz);
    vec2 through = vec2(dot(fromLamp, uSpills[row + 4].xyz), dot(fromLamp, uSpills[row + 5].xyz)) / max(depth, 0.5);
    through = abs(through + vec2(uSpills[row + 4].w, uSpills[row + 5].w));
    float mask = saturate((1.08 - through.x) * 3.5) * saturate((1.08 - through.y) * 12.0) * step(1.0, depth);
    shadeLamp(s, fromLamp, uSpills[row].w, uSpills[row + 1], uSpills[row + 2], mask);
}

void shadeBeam(inout Shading s, vec3 faceNormal)
{
    vec3 fromLamp = s.position - uBeam[0].xyz;
    float distanceSquared = dot(fromLamp, fromLamp);
    float inverseDistance = inversesqrt(distanceSquared + 1e-6);
    vec4 clip = uWorldToBeam * vec4(s.position + faceNormal * (uBeam[2].x / inverseDistance), 1.0);
    vec3 onMap = clip.xyz / max(clip.w, 1e-4);
    float edge = saturate((1.0 - dot(onMap.xy, onMap.xy)) * uBeam[2].y) * step(0.0, clip.w);
    onMap = onMap * 0.5 + 0.5;
    float lit = max(texture(uBeamShadow, onMap), uBeam[1].w);
    vec3 cookie = textureLod(uCookie, onMap.xy, 0.0).rgb;

    // Held back at arm's length, where a bare beam would burn everything white.
    float near = 0.3 + 0.7 * distanceSquared / (distanceSquared + 3.0);
    shade(s, -fromLamp * inverseDistance, uBeam[1].rgb * cookie * cookie * (falloff(distanceSquared * uBeam[0].w) * edge * lit * near));
}

void shadeSun(inout Shading s, vec3 faceNormal)
{
    vec4 lifted = vec4(s.position + faceNormal * uSun[0].w * 1.6 + uSun[0].xyz * uSun[0].w, 1.0);
    vec3 still = (uWorldToStill * lifted).xyz;
    vec3 moving = (uWorldToMoving * lifted).xyz;
    float lit = texture(uStillShadow, still * 0.5 + 0.5);
    lit *= max(texture(uMovingShadow, moving * 0.5 + 0.5), saturate(max(abs(moving.x), abs(moving.y)) * 8.0 - 7.0));
    lit = mix(lit, uSun[1].w, saturate(max(abs(still.x), abs(still.y)) * 8.0 - 7.0));
    shade(s, uSun[0].xyz, uSun[1].rgb * lit);
}

void shadeAll(inout Shading s, vec3 faceNormal)
{
    for (int i = 0; i < uLampCount; i++)
        shadeRoomLamp(s, i * 5);
    for (int i = 0; i < uSpillCount; i++)
        shadeSpill(s, i * 6);
#ifdef BEAM
    shadeBeam(s, faceNormal);
#endif
#ifdef SUN
    shadeSun(s, faceNormal);
#endif
}
