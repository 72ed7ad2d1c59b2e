#version 330
#include common

in vec3 vWorld;
in vec3 vNormal;
in vec4 vColor;
in vec4 vLight;

uniform vec3 uCameraPos;
uniform vec3 uSkyFill;
uniform vec3 uGroundFill;
uniform vec3 uAmbient;
uniform vec4 uTint;
uniform vec3 uEmission;
uniform float uSmoothness;
uniform float uHeat;
uniform float uOpacity;
uniform int uSurface;        // 0 solid, 1 see-through, 2 water
uniform vec2 uReveal;        // height, on
uniform vec3 uRevealEdge;
uniform sampler2D uShadowMap;
uniform vec3 uShadow;        // on, texel size, strength
uniform int uShadowTaps;     // 1 or 9
uniform float uTime;

out vec4 fragColor;

float shadowAt(vec3 normal)
{
    if (uShadow.x < 0.5)
        return 1.0;
    vec3 p = vLight.xyz / vLight.w * 0.5 + 0.5;
    if (p.x <= 0.0 || p.x >= 1.0 || p.y <= 0.0 || p.y >= 1.0 || p.z >= 1.0)
        return 1.0;
    float slope = 1.0 - clamp(dot(normal, uSunDir), 0.0, 1.0);
    float bias = 0.0008 + 0.0025 * slope;
    float lit = 0.0;
    if (uShadowTaps == 1)
        lit = p.z - bias > texture(uShadowMap, p.xy).r ? 0.0 : 1.0;
    else
    {
        for (int x = -1; x <= 1; x++)
            for (int y = -1; y <= 1; y++)
                lit += p.z - bias > texture(uShadowMap, p.xy + vec2(x, y) * uShadow.y).r ? 0.0 : 1.0;
        lit /= 9.0;
    }
    // Fade out at the shadow map's edge instead of cutting a line.
    vec2 edge = min(p.xy, 1.0 - p.xy);
    float fade = clamp(min(edge.x, edge.y) * 20.0, 0.0, 1.0);
    return mix(1.0, mix(1.0, lit, uShadow.z), fade);
}

void main()
{
    if (uReveal.y > 0.5 && vWorld.y > uReveal.x)
        discard;

    vec3 normal = normalize(vNormal);
    vec3 toEye = uCameraPos - vWorld;
    float distance = length(toEye);
    vec3 view = toEye / distance;
    vec4 base = vColor * uTint;
    vec3 albedo = base.rgb;

    float sunLight = max(dot(normal, uSunDir), 0.0);
    float shadow = sunLight > 0.0 ? shadowAt(normal) : 1.0;
    float hemi = normal.y * 0.5 + 0.5;
    vec3 fill = mix(uGroundFill, uSkyFill, hemi) * 0.55 + uAmbient;
    vec3 light = uSunColor * sunLight * shadow + fill;
    vec3 color = albedo * light;

    vec3 halfway = normalize(uSunDir + view);
    float gloss = exp2(2.0 + uSmoothness * 9.0);
    color += uSunColor * shadow * uSmoothness * 0.6 * pow(max(dot(normal, halfway), 0.0), gloss);
    float alpha = uSurface == 1 ? base.a * uOpacity : 1.0;

    if (uSurface == 2)
    {
        // Water: deep colour looking down, the sky's colour at grazing angles, and the sun's glint.
        float fresnel = pow(1.0 - max(dot(normal, view), 0.0), 4.0);
        vec3 reflected = skyColor(reflect(-view, normal));
        vec3 deep = albedo * (fill * 0.9 + uSunColor * 0.25);
        color = mix(deep, reflected, 0.2 + 0.7 * fresnel);
        color += uSunColor * shadow * pow(max(dot(reflect(-uSunDir, normal), view), 0.0), 180.0) * 1.6;
    }

    color += uEmission;

    if (uThermal > 0.5)
    {
        // White-hot: the scene's own brightness squeezed into a mid-grey band that keeps its detail; greens and
        // water run cool and dark; hot surfaces go white.
        float lum = dot(albedo, vec3(0.30, 0.59, 0.11));
        float green = clamp((albedo.g - max(albedo.r, albedo.b)) * 4.0, 0.0, 1.0);
        float grey = 0.30 + 0.42 * lum - 0.16 * green + 0.06 * sunLight * shadow;
        if (uSurface == 2)
            grey = 0.14 + 0.05 * pow(1.0 - max(dot(normal, view), 0.0), 3.0);
        float hot = clamp(uHeat, 0.0, 1.0);
        color = vec3(mix(grey, 0.82 + 0.18 * hemi, hot));
    }

    float fog = fogAmount(distance);
    color = mix(color, fogColor(-view), fog);

    if (uReveal.y > 0.5)
        color = mix(color, uRevealEdge * 2.0, smoothstep(uReveal.x - 0.12, uReveal.x, vWorld.y));

    fragColor = vec4(color, alpha);
}
