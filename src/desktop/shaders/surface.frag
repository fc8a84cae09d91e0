#include lighting.glsl

in vec3 vPosition;
in vec3 vNormal;
in vec4 vTangent;
in vec4 vUv;
centroid in vec4 vColor;

uniform sampler2D uMain;
uniform sampler2D uNormalMap;
uniform sampler2D uNoise;
uniform sampler2D uLayer1;
uniform sampler2D uLayer2;
uniform samplerCube uProbe;

uniform vec4 uColor;
uniform vec4 uGlow;       // rgb: emission; w: how much of the fog's own colour shows
uniform vec4 uFinish;     // roughness, metal, normal strength, weathering
uniform vec4 uLayers[2];  // repeats per metre; roughness
uniform vec4 uEye;        // w: seconds
uniform vec4 uFog;        // w: density
uniform vec4 uAmbient[2]; // above, and the alpha that opaque surfaces write; below

out vec4 oColor;

vec4 surfaceColor(out float roughness)
{
#ifdef TERRAIN
    vec4 a = texture(uMain, vUv.xy * uLayers[0].x);
    vec4 b = texture(uLayer1, vUv.xy * uLayers[0].y);
    vec4 c = texture(uLayer2, vUv.xy * uLayers[0].z);

    // The lighter, higher parts of a layer come through first, which frays the borders.
    vec3 weights = vColor.rgb * (vec3(a.g, b.g, c.g) + 0.1);
    weights *= weights;
    weights *= weights;
    weights /= weights.x + weights.y + weights.z + 1e-12;
    roughness = dot(weights, uLayers[1].xyz);
    return vec4(toLinear(a.rgb * weights.x + b.rgb * weights.y + c.rgb * weights.z), 1.0);
#else
    roughness = uFinish.x;
    vec4 texel = texture(uMain, vUv.xy);
    return vec4(toLinear(texel.rgb), texel.a) * vColor;
#endif
}

vec3 surfaceNormal(vec3 normal, inout float roughness)
{
#if defined(WATER)
    vec2 slow = textureLod(uNoise, vPosition.xz * 0.31 + uEye.w * vec2(0.013, 0.008), 0.0).gb;
    vec2 quick = textureLod(uNoise, vPosition.zx * 0.83 - uEye.w * vec2(0.021, 0.034) + slow * 0.06, 0.0).gb;
    return normal + vec3(slow + quick - 1.0, 0.0).xzy * 0.2 * uFinish.z;
#elif defined(DETAILED)
#ifdef TERRAIN
    vec4 texel = texture(uNormalMap, vUv.xy * uLayers[0].x);
#else
    vec4 texel = texture(uNormalMap, vUv.xy);
#endif
    roughness *= texel.a;
    vec2 tilt = (texel.xy * 2.0 - 1.0) * uFinish.z;
    return vTangent.xyz * tilt.x + cross(normal, vTangent.xyz) * (tilt.y * vTangent.w) + normal * (texel.z * 2.0 - 1.0);
#else
    return normal;
#endif
}

vec3 ambientFrom(vec3 direction)
{
    // Leaning, so that two walls that meet never have the same shade.
    return mix(uAmbient[1].rgb, uAmbient[0].rgb, 0.5 + dot(direction, vec3(0.2, 0.45, 0.08))) * (1.0 + 0.12 * direction.z);
}

#ifdef WATER
uniform sampler2D uMirrored;
uniform mat4 uWorldToClip;
uniform vec4 uRoom[2];

// Water shows what has been drawn where its mirrored ray meets the room's walls.
vec3 mirroredRoom(vec3 direction)
{
    direction.y = max(direction.y, 0.01);
    vec3 toWalls = max((uRoom[0].xyz - vPosition) / direction, (uRoom[1].xyz - vPosition) / direction);
    vec4 clip = uWorldToClip * vec4(vPosition + direction * min(toWalls.x, min(toWalls.y, toWalls.z)), 1.0);
    vec2 onScreen = clip.xy / max(clip.w, 1e-3);
    vec3 drawn = textureLod(uMirrored, onScreen * 0.5 + 0.5, 0.0).rgb;
    return mix(drawn, ambientFrom(direction) * 0.1, saturate(max(abs(onScreen.x), abs(onScreen.y)) * 4.0 - 3.6));
}
#endif

vec4 lit(vec4 albedo, float roughness, vec3 toEye, float eyeDistance)
{
#ifdef DETAILED
    float wear = textureLod(uNoise, vUv.zw, 0.0).r;
    albedo.rgb *= mix(vec3(1.0), mix(vec3(0.4, 0.37, 0.29), vec3(1.25), saturate(wear * 2.2 - 0.5)), uFinish.w);
    roughness *= 1.0 + (wear - 0.55) * uFinish.w * 0.6;
#endif
    vec3 normal = normalize(surfaceNormal(gl_FrontFacing ? vNormal : -vNormal, roughness));
    roughness = clamp(roughness, 0.14, 1.0);
    float facing = saturate(dot(normal, toEye));
    float spread = roughness * roughness;
    Shading s = Shading(vPosition, normal, reflect(-toEye, normal), spread * spread, vec3(0.0), vec3(0.0));
    shadeAll(s);

    // Eyes used to the dark: what is close and faces them stands out a little from the gloom.
    vec3 ambient = ambientFrom(normal) * (0.7 + 2.2 * facing / (2.0 + eyeDistance));
#ifdef PROBE
    vec3 surroundings = textureLod(uProbe, s.mirrored, roughness * 6.0).rgb;
#elif defined(WATER)
    vec3 surroundings = mirroredRoom(s.mirrored) * 3.0;
#else
    vec3 surroundings = ambientFrom(s.mirrored);
#endif
    float grazing = (1.0 - facing) * (1.0 - facing);
    float fresnel = grazing * grazing * (1.0 - roughness) * (1.0 - roughness);
    vec3 reflectance = mix(vec3(0.04), albedo.rgb, uFinish.y);
    vec3 reflected = min(s.specular * 0.25, 60.0) * (reflectance + fresnel * 0.25) + surroundings * (reflectance + fresnel * 0.6);
    vec3 color = albedo.rgb * (1.0 - 0.8 * uFinish.y) * (s.diffuse + ambient) + reflected;
#ifdef WATER
    albedo.a = mix(albedo.a, 1.0, saturate(grazing + luminance(reflected)));
#endif
    return vec4(color, albedo.a);
}

void main()
{
    float roughness;
    vec4 painted = surfaceColor(roughness);
    vec4 color = painted * uColor;
#ifdef CUTOUT
    if (color.a < 0.5)
        discard;
#endif
    vec3 toEye = uEye.xyz - vPosition;
    float eyeDistance = length(toEye);
#ifndef UNLIT
    color = lit(color, roughness, toEye / eyeDistance, eyeDistance);
#endif
    color.rgb = mix(uFog.rgb * uGlow.w, color.rgb + painted.rgb * uGlow.rgb, exp2(-eyeDistance * uFog.w));
    oColor = vec4(color.rgb, uAmbient[1].w > 0.0 ? color.a : uAmbient[0].w);
}
