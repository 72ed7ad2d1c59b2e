#version 330
#include common

in vec2 vUv;
uniform mat4 uInverseViewProj;
uniform vec3 uCameraPos;
out vec4 fragColor;

void main()
{
    vec4 far = uInverseViewProj * vec4(vUv * 2.0 - 1.0, 1.0, 1.0);
    vec3 dir = normalize(far.xyz / far.w - uCameraPos);
    vec3 color = skyColor(dir);
    // A faint haze band just above the horizon, where the fog lives.
    color = mix(color, fogColor(dir), clamp(1.0 - abs(dir.y) * 9.0, 0.0, 1.0) * 0.6);
    fragColor = vec4(color, 1.0);
}
