out vec2 vUv;

// One triangle that covers the target, on the far plane.
void main()
{
    vUv = vec2(gl_VertexID == 1 ? 2.0 : 0.0, gl_VertexID == 2 ? 2.0 : 0.0);
    gl_Position = vec4(vUv * 2.0 - 1.0, 1.0, 1.0);
}
