// One triangle that covers the whole target, at the far plane.
out vec2 vUv;

void main()
{
    vUv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = withDepthRange(vec4(vUv * 2.0 - 1.0, 0.0, 1.0));
}
