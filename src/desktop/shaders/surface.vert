layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec4 aTangent;
layout(location = 5) in vec4 aBones;
layout(location = 6) in vec4 aWeights;

uniform mat4 uWorldToClip;
uniform vec4 uTiling;
#ifdef SKINNED
uniform mat4 uBones[MAX_BONES];
#else
uniform mat4 uModel;
#endif

invariant gl_Position; // Depth laid down by one program is tested by another.
out vec3 vPosition;
out vec3 vNormal;
out vec4 vTangent;
out vec4 vUv;
centroid out vec4 vColor; // Multisampling would otherwise carry it beyond a thin triangle, far out of range.

uniform vec4 uShadowLift;
#ifdef BEAM
uniform mat4 uWorldToBeam;
out vec4 vInBeam;
#endif
#ifdef SUN
uniform mat4 uWorldToSun;
out vec3 vInSun;
#endif

void main()
{
#ifdef SKINNED
    ivec4 bones = ivec4(aBones);
    mat4 model = uBones[bones.x] * aWeights.x + uBones[bones.y] * aWeights.y + uBones[bones.z] * aWeights.z + uBones[bones.w] * aWeights.w;
#else
    mat4 model = uModel;
#endif
    vPosition = (model * vec4(aPosition, 1.0)).xyz;
    gl_Position = uWorldToClip * vec4(vPosition, 1.0);

    vec3 scaleSquared = vec3(dot(model[0].xyz, model[0].xyz), dot(model[1].xyz, model[1].xyz), dot(model[2].xyz, model[2].xyz));
    vNormal = normalize(mat3(model) * (aNormal / max(scaleSquared, 1e-12)));
    vTangent = vec4(normalize(mat3(model) * aTangent.xyz), aTangent.w);

#ifdef BEAM
    vInBeam = uWorldToBeam * vec4(vPosition, 1.0);
    vInBeam += uWorldToBeam * vec4(vNormal * (uShadowLift.x * (abs(vInBeam.w) + 0.3)), 0.0);
#endif
#ifdef SUN
    vInSun = (uWorldToSun * vec4(vPosition + vNormal * uShadowLift.y, 1.0)).xyz - vec3(0.0, 0.0, uShadowLift.z);
#endif

    // The second pair places the weathering: blotches on the ground, long streaks down walls.
    vec2 onWall = vec2((vPosition.x + vPosition.z) * 0.13, vPosition.y * 0.045 + (vPosition.x - vPosition.z) * 0.011);
    vUv = vec4(aUv * uTiling.xy + uTiling.zw, abs(vNormal.y) > 0.7 ? vPosition.xz * 0.085 : onWall);
#ifdef TERRAIN
    vUv.zw = vPosition.xz * 0.03;
    vColor = aColor;
#else
    vColor = vec4(toLinear(aColor.rgb), aColor.a);
#endif
}
