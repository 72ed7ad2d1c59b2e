#version 330
// Variants: FXAA, BLOOM, GRADE (the thermal grade), CRT, VHS, GRAIN; a software rasteriser runs every branch, so
// each feature that is off costs nothing only when it is compiled out. EXACT: the picture is finished at its own
// size and read unbent, so each pixel reads its own texel and its neighbours whole, without filtering. UPSCALE only
// stretches a finished picture that is smaller than the window over it.
in vec2 vUv;

uniform sampler2D uScene;
uniform sampler2D uBloomTex;   // bright parts at an eighth of the size, already spread
uniform vec2 uSceneTexel;      // 1 / picture size
uniform vec2 uOutputSize;      // window pixels
uniform float uTime;

uniform float uBloom;
uniform float uVignette;
uniform float uFlash;

uniform vec4 uGradeA;          // scale (exposure and contrast), offset (contrast and brightness), 1 + saturation, 1 / (1 + gamma)
uniform vec4 uGradeB;          // unused, vignette, grain, lut amount (0 when off)
uniform vec3 uLutShadows;
uniform vec3 uLutMid;
uniform vec3 uLutHigh;

uniform vec2 uCrt;             // intensity, density
uniform float uVhs;            // intensity
uniform float uGrain;

out vec4 fragColor;

float luma(vec3 c) { return dot(c, vec3(0.299, 0.587, 0.114)); }

float hash(vec2 p)
{
    vec3 p3 = fract(vec3(p.xyx) * 0.1031);
    p3 += dot(p3, p3.yzx + 33.33);
    return fract((p3.x + p3.y) * p3.z);
}

vec3 sampleScene(vec2 uv) { return textureLod(uScene, uv, 0.0).rgb; }

// The texel a whole number of texels away from this pixel's own.
#ifdef EXACT
vec3 sceneAt(vec2 uv, ivec2 offset)
{
    ivec2 last = textureSize(uScene, 0) - 1;
    return texelFetch(uScene, clamp(ivec2(gl_FragCoord.xy) + offset, ivec2(0), last), 0).rgb;
}
#else
vec3 sceneAt(vec2 uv, ivec2 offset) { return sampleScene(uv + vec2(offset) * uSceneTexel); }
#endif

#ifdef FXAA
// Edge smoothing after the fact: blur along an edge where brightness jumps, never across it.
vec3 fxaa(vec2 uv)
{
    vec2 t = uSceneTexel;
    float nw = luma(sceneAt(uv, ivec2(-1, -1)));
    float ne = luma(sceneAt(uv, ivec2(1, -1)));
    float sw = luma(sceneAt(uv, ivec2(-1, 1)));
    float se = luma(sceneAt(uv, ivec2(1, 1)));
    vec3 middle = sceneAt(uv, ivec2(0));
    float m = luma(middle);
    float lo = min(m, min(min(nw, ne), min(sw, se)));
    float hi = max(m, max(max(nw, ne), max(sw, se)));
    if (hi - lo < max(0.03, hi * 0.1))
        return middle;
    vec2 dir = vec2(-((nw + ne) - (sw + se)), (nw + sw) - (ne + se));
    float reduce = max((nw + ne + sw + se) * 0.25 * (1.0 / 8.0), 1.0 / 128.0);
    float scale = 1.0 / (min(abs(dir.x), abs(dir.y)) + reduce);
    dir = clamp(dir * scale, -8.0, 8.0) * t;
    vec3 a = 0.5 * (sampleScene(uv + dir * (1.0 / 3.0 - 0.5)) + sampleScene(uv + dir * (2.0 / 3.0 - 0.5)));
    vec3 b = a * 0.5 + 0.25 * (sampleScene(uv - dir * 0.5) + sampleScene(uv + dir * 0.5));
    float lb = luma(b);
    return (lb < lo || lb > hi) ? a : b;
}
#endif

vec2 curve(vec2 uv, float amount)
{
    vec2 c = uv * 2.0 - 1.0;
    c *= 1.0 + amount * dot(c.yx, c.yx) * 0.08;
    return c * 0.5 + 0.5;
}

void main()
{
#ifdef UPSCALE
    fragColor = vec4(textureLod(uScene, vUv, 0.0).rgb, 1.0);
    return;
#endif
    vec2 uv = vUv;
#ifdef CRT
    uv = curve(uv, uCrt.x);
#endif
#ifdef VHS
    float band = step(0.985, fract(uv.y * 0.7 - uTime * 0.13));
    uv.x += (hash(vec2(floor(uv.y * 240.0), floor(uTime * 30.0))) - 0.5) * 0.004 * uVhs + band * 0.01;
#endif

#ifdef FXAA
    vec3 color = fxaa(uv);
#else
    vec3 color = sceneAt(uv, ivec2(0));
#endif
#ifdef VHS
    color.r = sampleScene(uv + vec2(uSceneTexel.x * 2.5 * uVhs, 0.0)).r;
    color.b = sampleScene(uv - vec2(uSceneTexel.x * 2.5 * uVhs, 0.0)).b;
#endif

#ifdef BLOOM
    color += texture(uBloomTex, uv).rgb * uBloom * 2.5;
#endif

    vec2 centred = vUv * 2.0 - 1.0;
    centred.x *= mix(1.0, uOutputSize.x / uOutputSize.y, 0.5);
    float edge = dot(centred, centred);

#ifdef GRADE
    {
        // Exposure, contrast about mid-grey and brightness, folded into one scale and offset for the frame.
        color = color * uGradeA.x + uGradeA.y;
        color = mix(vec3(luma(color)), color, uGradeA.z);
        color = pow(max(color, 0.0), vec3(uGradeA.w));
        if (uGradeB.w > 0.0)
        {
            float l = clamp(luma(color), 0.0, 1.0);
            vec3 graded = l < 0.5 ? mix(uLutShadows, uLutMid, l * 2.0) : mix(uLutMid, uLutHigh, l * 2.0 - 1.0);
            color = mix(color, graded, uGradeB.w);
        }
        color *= 1.0 - clamp(edge * uGradeB.y * 0.5, 0.0, 1.0);
        float grain = hash(gl_FragCoord.xy + fract(uTime * 37.0) * 311.0) - 0.5;
        color += grain * uGradeB.z;
    }
#endif

    color *= 1.0 - clamp(edge * uVignette * 0.5, 0.0, 0.8);
    color = mix(color, vec3(1.0), clamp(uFlash, 0.0, 1.0));

#ifdef CRT
    float line = 0.5 + 0.5 * sin(uv.y * uCrt.y * 3.14159 * 2.0);
    color *= 1.0 - uCrt.x * 0.35 * line;
    float mask = mod(gl_FragCoord.x, 3.0);
    color *= 1.0 - uCrt.x * 0.12 * vec3(mask < 1.0 ? 0.0 : 1.0, mask >= 1.0 && mask < 2.0 ? 0.0 : 1.0, mask >= 2.0 ? 0.0 : 1.0);
    if (uv.x < 0.0 || uv.x > 1.0 || uv.y < 0.0 || uv.y > 1.0)
        color = vec3(0.0);
#endif
#ifdef VHS
    float noise = hash(vec2(gl_FragCoord.y * 0.37, floor(uTime * 24.0)) + gl_FragCoord.x * 0.001);
    color = mix(color, vec3(noise), 0.06 * uVhs);
    color *= 0.97 + 0.03 * sin(gl_FragCoord.y * 1.6 + uTime * 10.0);
    color = mix(vec3(luma(color)), color, 0.8);
#endif
#ifdef GRAIN
    color += (hash(gl_FragCoord.xy * 1.3 + fract(uTime * 13.0) * 97.0) - 0.5) * uGrain;
#endif

    // A light dither keeps the gradient sky free of bands.
    color += (hash(gl_FragCoord.xy + 0.5) - 0.5) / 255.0;
    fragColor = vec4(clamp(color, 0.0, 1.0), 1.0);
}
