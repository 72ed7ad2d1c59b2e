#version 330
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec4 aParams;   // kind, softness in metres, hot, spare

uniform mat4 uViewProj;

out vec2 vUv;
out vec4 vColor;
out vec4 vParams;
out vec3 vWorld;

void main()
{
    vUv = aUv;
    vColor = aColor;
    vParams = aParams;
    vWorld = aPosition;
    gl_Position = uViewProj * vec4(aPosition, 1.0);
}
