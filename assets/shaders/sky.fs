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
#ifndef THERMAL
    // Fair-weather clouds on a high plane, thinning toward the horizon where the haze takes over.
    if (dir.y > 0.01)
    {
        vec2 p = dir.xz / dir.y * 0.9 + uCameraPos.xz * 0.0004;
        float n = 0.0;
        float amplitude = 0.55;
        for (int i = 0; i < 4; i++)
        {
            vec2 cell = floor(p);
            vec2 f = fract(p);
            f = f * f * (3.0 - 2.0 * f);
            float v = mix(mix(hash12(cell), hash12(cell + vec2(1, 0)), f.x),
                mix(hash12(cell + vec2(0, 1)), hash12(cell + vec2(1, 1)), f.x), f.y);
            n += v * amplitude;
            p *= 2.1;
            amplitude *= 0.5;
        }
        float cover = smoothstep(0.52, 0.78, n) * smoothstep(0.02, 0.25, dir.y);
        vec3 cloud = mix(uSkyHorizon * 0.9, vec3(1.0), 0.7) + uSunColor * 0.08;
        color = mix(color, cloud, cover * 0.85);
    }
#endif
    // A faint haze band just above the horizon, where the fog lives.
    color = mix(color, fogColor(dir), clamp(1.0 - abs(dir.y) * 9.0, 0.0, 1.0) * 0.6);
    fragColor = vec4(color, 1.0);
}
