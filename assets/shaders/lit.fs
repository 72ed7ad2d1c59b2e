#version 330
// Variants: SHADOWS (and SOFT for a 3x3 filter), WATER, SEE_THROUGH, REVEAL, THERMAL, TERRAIN (the ground's own pass).
#include common

in vec3 vWorld;
in vec3 vNormal;
in vec4 vColor;

uniform vec3 uCameraPos;
uniform vec3 uSkyFill;
uniform vec3 uGroundFill;
uniform vec3 uAmbient;
uniform vec4 uTint;
uniform vec3 uEmission;
uniform float uSmoothness;
uniform float uHeat;
uniform float uOpacity;
uniform float uReveal;
uniform vec3 uRevealEdge;
uniform mat4 uLightViewProj;
uniform sampler2D uShadowMap;
uniform vec4 uShadow;        // texel size, strength, share of the map's width and height in use

out vec4 fragColor;

#if defined(WATER) || defined(TERRAIN)
// Smooth value noise: the hash at the cell corners, blended.
float valueNoise(vec2 p)
{
    vec2 cell = floor(p);
    vec2 f = fract(p);
    f = f * f * (3.0 - 2.0 * f);
    return mix(mix(hash12(cell), hash12(cell + vec2(1.0, 0.0)), f.x),
        mix(hash12(cell + vec2(0.0, 1.0)), hash12(cell + vec2(1.0, 1.0)), f.x), f.y);
}
#endif

#ifdef TERRAIN
uniform float uTerrainFlir;    // 1 while the ground's thermal pass is on
uniform float uTerrainFog;     // 1 while the ground's own low haze is on
uniform float uTerrainTiling;  // how many patches of soil and damp lie across 400 m
#endif

#ifdef WATER
uniform float uTime;

// Ripples drawn per pixel: a few crossing wave trains, from a long swell down to short chop, whose slopes lean the
// normal. Each fades out where it grows too fine for its pixel, so the far sea lies calm instead of shimmering.

vec3 waterNormal(vec2 p, float distance, out float foam)
{
    const vec4 waves[7] = vec4[7](
        vec4(0.80, 0.60, 31.0, 0.06),
        vec4(-0.45, 0.89, 13.0, 0.07),
        vec4(0.99, -0.12, 7.1, 0.08),
        vec4(-0.70, -0.71, 4.3, 0.08),
        vec4(0.28, 0.96, 2.9, 0.07),
        vec4(0.87, 0.49, 1.9, 0.06),
        vec4(-0.96, 0.28, 1.3, 0.05));
    // Bending the plane a little curves the crests, so that no train runs ruler-straight across the view.
    p += 2.2 * sin(p.yx * vec2(0.071, 0.053) + vec2(1.3, 0.4));
    vec2 slope = vec2(0.0);
    float crest = 0.0;
    for (int i = 0; i < 7; i++)
    {
        vec2 dir = waves[i].xy;
        float k = 6.2831 / waves[i].z;
        float fade = clamp(1.0 - distance / (waves[i].z * 45.0), 0.0, 1.0);
        float phase = dot(dir, p) * k - uTime * sqrt(9.8 * k);
        slope += dir * waves[i].w * fade * cos(phase);
        if (i < 4)
            crest += sin(phase) * 0.25;
    }
    // Whitecaps break where the longer waves pile up together, in broken flecks, and are lost with distance.
    float flecks = smoothstep(0.5, 0.8, valueNoise(p * 1.3 + uTime * 0.2));
    foam = smoothstep(0.6, 0.85, crest) * flecks * clamp(1.0 - distance / 350.0, 0.0, 1.0);
    return normalize(vec3(-slope.x, 1.0, -slope.y));
}
#endif

float shadowAt(vec3 normal)
{
#ifdef SHADOWS
    vec4 light = uLightViewProj * vec4(vWorld, 1.0);
    vec3 p = light.xyz * 0.5 + 0.5;
    // Fade out toward the edge of the part of the map in use instead of cutting a line.
    vec2 edge = min(p.xy, 1.0 - p.xy);
    float fade = clamp(min(edge.x, edge.y) * 20.0, 0.0, 1.0) * step(p.z, 1.0);
    p.xy *= uShadow.zw;
    float slope = 1.0 - clamp(dot(normal, uSunDir), 0.0, 1.0);
    float bias = 0.0006 + 0.002 * slope;
#ifdef SOFT
    // The four texels round the point, each lit or not, blended by where the point lies between them: a smooth edge
    // one texel wide, without the grain that a per-pixel scatter leaves when the view is zoomed in close.
    vec2 texel = p.xy / uShadow.x - 0.5;
    vec2 corner = (floor(texel) + 0.5) * uShadow.x;
    vec2 f = fract(texel);
    float s00 = step(p.z - bias, texture(uShadowMap, corner).r);
    float s10 = step(p.z - bias, texture(uShadowMap, corner + vec2(uShadow.x, 0.0)).r);
    float s01 = step(p.z - bias, texture(uShadowMap, corner + vec2(0.0, uShadow.x)).r);
    float s11 = step(p.z - bias, texture(uShadowMap, corner + vec2(uShadow.x)).r);
    float lit = mix(mix(s00, s10, f.x), mix(s01, s11, f.x), f.y);
#else
    float lit = step(p.z - bias, texture(uShadowMap, p.xy).r);
#endif
    return 1.0 - (1.0 - lit) * uShadow.y * fade;
#else
    return 1.0;
#endif
}

void main()
{
#ifdef REVEAL
    if (vWorld.y > uReveal)
        discard;
#endif
    vec3 normal = normalize(vNormal);
    vec3 toEye = uCameraPos - vWorld;
    float distance = length(toEye);
    vec3 view = toEye / distance;
#ifdef WATER
    float foam;
    normal = waterNormal(vWorld.xz, distance, foam);
#endif
    vec4 base = vColor * uTint;
    vec3 albedo = base.rgb;

    float sunLight = max(dot(normal, uSunDir), 0.0);
    float shadow = shadowAt(normal);
    float hemi = normal.y * 0.5 + 0.5;
    vec3 fill = mix(uGroundFill, uSkyFill, hemi) * 0.55 + uAmbient;

#ifdef THERMAL
    // White-hot: the scene's brightness squeezed into a mid-grey band that keeps its detail, narrow enough that pale
    // plaster and concrete stay well below the heat of a running engine; greens and water run cool and dark; hot
    // surfaces glow white. Pale surfaces are pressed down harder still, so that a town of light stone lies a cool grey
    // under its warm vehicles and people instead of washing out to their white.
    float lum = dot(albedo, vec3(0.30, 0.59, 0.11));
    lum -= 0.7 * max(lum - 0.3, 0.0);
    float green = clamp((albedo.g - max(albedo.r, albedo.b)) * 4.0, 0.0, 1.0);
    float grey = 0.24 + 0.30 * lum - 0.24 * green + 0.06 * sunLight;
#ifdef WATER
    // Cool, dark grey water whose ripples show as a fine play of lighter and darker slopes at every angle, so that a
    // narrow river reads as water between its banks rather than a cut in the ground.
    grey = 0.18 + 0.06 * pow(1.0 - max(dot(normal, view), 0.0), 3.0) + 0.16 * dot(normal.xz, vec2(0.6, 0.8));
#endif
#ifdef TERRAIN
    // The ground's thermal pass: sun-baked soil and damp hollows lie in patches, the slopes that face the sun hold
    // more of its warmth, and the patches fade out with distance before they could shimmer.
    // Up close, clods and stubble give the soil a fine grain of its own.
    vec2 cells = vWorld.xz * (max(uTerrainTiling, 1.0) / 400.0);
    float patches = valueNoise(cells) * 0.6 + valueNoise(cells * 4.3 + 17.0) * 0.4;
    float clods = valueNoise(vWorld.xz * 0.9 + 5.0) * 0.6 + valueNoise(vWorld.xz * 2.7) * 0.4;
    float near = 1.0 - smoothstep(250.0, 900.0, distance);
    float close = 1.0 - smoothstep(40.0, 160.0, distance);
    grey += uTerrainFlir * ((patches - 0.5) * 0.2 * near + (clods - 0.5) * 0.07 * close + 0.05 * sunLight);
    // Damp ground by the water, marked by a vertex alpha below one, holds less of the sun's warmth: a cooler band
    // along the banks between the dry ground and the water.
    grey = mix(grey, 0.21, uTerrainFlir * (1.0 - vColor.a));
#endif
    vec3 color = vec3(mix(grey, 0.82 + 0.18 * hemi, clamp(uHeat, 0.0, 1.0)));
#else
    vec3 color = albedo * (uSunColor * sunLight * shadow + fill);
    vec3 halfway = normalize(uSunDir + view);
    float gloss = exp2(2.0 + uSmoothness * 9.0);
    color += uSunColor * shadow * uSmoothness * 0.5 * pow(max(dot(normal, halfway), 0.0), gloss);
#ifdef WATER
    // Deep colour looking down, the sky's colour at grazing angles, and the sun's glint.
    float fresnel = pow(1.0 - max(dot(normal, view), 0.0), 4.0);
    vec3 reflected = skyColor(reflect(-view, normal));
    // The slopes that face the light catch more of it, so the ripples show by moonlight too.
    vec3 deep = albedo * (fill * 0.9 + uSunColor * (0.1 + 0.45 * sunLight));
    color = mix(deep, reflected, 0.2 + 0.7 * fresnel);
    float glint = max(dot(reflect(-uSunDir, normal), view), 0.0);
    color += uSunColor * shadow * (pow(glint, 180.0) * 1.6 + pow(glint, 12.0) * 0.06);
    vec3 froth = vec3(0.88, 0.92, 0.94) * (uSunColor * (0.3 + 0.5 * sunLight) + fill);
    color = mix(color, froth, foam * 0.4);
#endif
    // With no sun in the sky, machines and people catch a cold rim of moonlight and a little lift, so that they stand
    // out from the dark ground as they would in a pod's picture.
    float night = 1.0 - clamp(uSunGlow, 0.0, 1.0);
    float unit = smoothstep(0.3, 0.6, uHeat) * night;
    float rim = pow(1.0 - max(dot(normal, view), 0.0), 2.0);
    color += unit * (albedo * 0.3 + vec3(0.45, 0.55, 0.75) * rim * 0.5);
    color += uEmission;
#endif

    color = mix(color, fogColor(-view), fogAmount(distance));
#ifdef TERRAIN
    // A low haze of the ground's own, for flights close over it.
    color = mix(color, fogColor(-view), uTerrainFog * 0.45 * smoothstep(40.0, 260.0, distance));
#endif
#ifdef REVEAL
    color = mix(color, uRevealEdge * 2.0, smoothstep(uReveal - 0.12, uReveal, vWorld.y));
#endif
#ifdef SEE_THROUGH
    fragColor = vec4(color, base.a * uOpacity);
#else
    fragColor = vec4(color, 1.0);
#endif
}
