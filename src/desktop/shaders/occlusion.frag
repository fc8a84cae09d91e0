in vec2 vUv;

uniform sampler2D uMain;
uniform vec4 uParameter; // xy: turns stored depth into 1 / distance; zw: the radius on the screen at one metre
uniform vec4 uFinish;    // radius, intensity

out vec4 oColor;

float nearness(vec2 uv) { return uParameter.x - textureLod(uMain, uv, 0.0).r * uParameter.y; }

// On a plane, nearness changes evenly across the screen. Two opposite samples that are nearer than that lie in a crease.
float crease(vec2 offset, float centre, float scale)
{
    vec2 room = min(vUv, 1.0 - vUv) / max(abs(offset), 1e-6);
    offset *= saturate(min(room.x, room.y));
    vec2 rise = (vec2(nearness(vUv + offset), nearness(vUv - offset)) - centre) * scale;
    return saturate((rise.x + rise.y) * 0.9 - 0.04) * saturate(2.0 - max(abs(rise.x), abs(rise.y)) * 0.8);
}

void main()
{
    float centre = nearness(vUv);
    float scale = 1.0 / (centre * centre * uFinish.x);
    vec2 cell = mod(floor(gl_FragCoord.xy), 2.0);
    vec2 turn = mix(mix(vec2(1.0, 0.0), vec2(0.65, 0.27), cell.x), mix(vec2(0.39, 0.39), vec2(0.33, 0.79), cell.x), cell.y);
    vec2 radius = uParameter.zw * min(centre, 0.7);
    float shade = crease(turn * radius, centre, scale) + crease(vec2(-turn.y, turn.x) * radius * 0.55, centre, scale * 1.6);
    oColor = vec4(1.0 - saturate(shade * 0.6 * uFinish.y) * 0.8);
}
