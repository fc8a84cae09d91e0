// Close to the sRGB curve, without its cost.
vec3 toLinear(vec3 c) { return c * c * (0.72 + 0.28 * c); }

vec3 toDisplay(vec3 c)
{
    vec3 root = sqrt(c);
    return root + (sqrt(root) - root) * 0.19 * (0.4 + 0.6 * root) + root * (1.0 - root) * 0.07;
}

float luminance(vec3 c) { return dot(c, vec3(0.2126, 0.7152, 0.0722)); }

float saturate(float x) { return clamp(x, 0.0, 1.0); }

float hash(vec2 p)
{
    vec3 q = fract(p.xyx * 0.1031);
    q += dot(q, q.yzx + 33.33);
    return fract((q.x + q.y) * q.z);
}
