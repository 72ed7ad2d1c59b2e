#version 330
uniform float uDepth;   // where in the depth range the triangle lies, -1 to 1
out vec2 vUv;

// One triangle that covers the screen, made from the vertex number alone.
void main()
{
    vec2 p = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2);
    vUv = p;
    gl_Position = vec4(p * 2.0 - 1.0, uDepth, 1.0);
}
