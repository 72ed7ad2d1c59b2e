#version 330
// Variants: DECALS for the ground marks, PUFFS for the particles, otherwise tracers and trails; THERMAL. A software
// rasteriser runs every branch, so each kind of quad has its own variant rather than an if on its kind.
#include common

in vec2 vUv;
in vec4 vColor;
in vec4 vParams;
in vec4 vFog;
in float vDepth;

uniform sampler2D uDepth;
uniform vec2 uClip;          // near, far
uniform int uAdditive;

out vec4 fragColor;

float linearDepth(float d)
{
    float a = (uClip.y + uClip.x) / (uClip.y - uClip.x);
    float b = -2.0 * uClip.y * uClip.x / (uClip.y - uClip.x);
    return b / ((d * 2.0 - 1.0) - a);
}

float noise(vec2 p)
{
    vec2 i = floor(p);
    vec2 f = fract(p);
    f = f * f * (3.0 - 2.0 * f);
    return mix(mix(hash12(i), hash12(i + vec2(1, 0)), f.x), mix(hash12(i + vec2(0, 1)), hash12(i + vec2(1, 1)), f.x), f.y);
}

#ifdef DECALS
// The shapes of the ground marks, by kind, in a square of -1..1.
float decalShape(int kind, vec2 p, out vec3 tone)
{
    float r = length(p);
    float n = noise(p * 5.0 + vParams.w * 3.0);
    // Charred earth rather than black: lit ground shows a little through the darkest middle.
    tone = vec3(0.12, 0.1, 0.08);
    if (kind == 0) // scorch: a ragged dark star
        return 0.8 * smoothstep(1.0, 0.35, r + (n - 0.5) * 0.55);
    if (kind == 1) // crater: dark pit, a lighter thrown-up rim
    {
        float pit = smoothstep(0.62, 0.3, r + (n - 0.5) * 0.2);
        float rim = smoothstep(0.55, 0.72, r) * smoothstep(1.0, 0.75, r + (n - 0.5) * 0.3);
        tone = mix(vec3(0.32, 0.27, 0.2), vec3(0.12, 0.1, 0.08), pit);
        return max(pit, rim * 0.7);
    }
    if (kind == 2) // bullet holes: a scatter of small dark dots
    {
        vec2 cell = floor(p * 4.0);
        vec2 local = fract(p * 4.0) - 0.5;
        vec2 jitter = vec2(hash12(cell), hash12(cell + 7.0)) - 0.5;
        float hole = hash12(cell + 3.0) > 0.55 ? smoothstep(0.16, 0.08, length(local - jitter * 0.5)) : 0.0;
        return hole * smoothstep(1.0, 0.6, r);
    }
    if (kind == 3) // track line: two treads
    {
        float tread = smoothstep(0.18, 0.1, abs(abs(p.x) - 0.6)) * (0.6 + 0.4 * step(0.5, fract(p.y * 6.0)));
        tone = vec3(0.18, 0.15, 0.11);
        return tread * smoothstep(1.0, 0.8, abs(p.y));
    }
    tone = vec3(0.28, 0.02, 0.02); // blood
    return smoothstep(0.9, 0.4, r + (n - 0.5) * 0.6);
}
#endif

void main()
{
#ifdef PUFFS
    // A round puff with a broken edge, which the noise pushes in by at most 0.175: the corners beyond are never
    // seen, and are dropped before anything is read for them.
    vec2 p = vUv * 2.0 - 1.0;
    float r = length(p);
    if (r > 1.175)
        discard;
#endif
    // The scene's depth, texel for pixel: the effects draw into a picture of the depth texture's own size.
    float scene = linearDepth(texelFetch(uDepth, ivec2(gl_FragCoord.xy), 0).r);
    int kind = int(vParams.x + 0.5);
    if (vDepth > scene + (kind >= 10 ? 0.35 : 0.0))
        discard;

    vec4 color = vColor;
#if defined(DECALS)
    vec3 tone;
    float shape = decalShape(kind - 10, vUv * 2.0 - 1.0, tone);
    color = vec4(tone, shape * vColor.a);
#ifdef THERMAL
    color.rgb = vec3(dot(color.rgb, vec3(0.3, 0.59, 0.11)) * 0.6 + 0.2);
#endif
    color.rgb = mix(color.rgb, vFog.rgb, vFog.a);
#elif defined(PUFFS)
    float n = noise(vUv * 4.0 + vParams.w * 17.0);
    color.a *= smoothstep(1.0, 0.25, r + (n - 0.5) * 0.35);
    if (vParams.y > 0.0)
        color.a *= clamp((scene - vDepth) / vParams.y, 0.0, 1.0);
#else
    float across = abs(vUv.y * 2.0 - 1.0);
    if (kind == 1)
    {
        // A tracer: a white-hot core inside a coloured glow, tapering at the tail.
        float core = smoothstep(0.35, 0.0, across);
        float glow = smoothstep(1.0, 0.0, across);
        color.rgb = mix(color.rgb, vec3(1.0), core * 0.5) * (0.7 + 0.8 * glow);
        color.a *= glow * smoothstep(0.0, 0.35, vUv.x);
    }
    else
        color.a *= smoothstep(1.0, 0.2, across);
#endif

    if (uAdditive == 1)
        fragColor = vec4(color.rgb * color.a, 1.0);
    else
        fragColor = color;
}
