#version 330
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in mat4 aModel;

uniform mat4 uViewProj;
uniform float uTime;

out vec3 vWorld;
out vec3 vNormal;
out vec4 vColor;

void main()
{
    vec4 world = aModel * vec4(aPosition, 1.0);
    vec3 normal = normalize(mat3(aModel) * aNormal);
#ifdef WATER
    // Gentle swell: two crossing waves, and the normal leans with their slopes.
    float a = world.x * 0.21 + uTime * 0.9;
    float b = world.z * 0.17 - uTime * 0.7;
    world.y += (sin(a) + sin(b)) * 0.06;
    normal = normalize(vec3(-cos(a) * 0.05, 1.0, -cos(b) * 0.04));
#endif
    vWorld = world.xyz;
    vNormal = normal;
    vColor = aColor;
    gl_Position = uViewProj * world;
}
