#version 330
// Variants as the fragment shader's. What depends only on the corner, the thermal tone and the fog, is worked out
// here once a corner rather than for every pixel that a puff covers.
#include common
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec4 aParams;   // kind, softness in metres, heat (0 cool, to 1 flame, above 1 a fixed heat), spare

uniform mat4 uViewProj;
uniform vec3 uCameraPos;

out vec2 vUv;
out vec4 vColor;
out vec4 vParams;
out vec4 vFog;      // the fog's colour here, and how much of it
out float vDepth;   // distance along the view, as the depth buffer's linear depth

void main()
{
    vUv = aUv;
    vParams = aParams;
    vec3 toCorner = aPosition - uCameraPos;
    vFog = vec4(fogColor(normalize(toCorner)), fogAmount(length(toCorner)));
    vec4 color = aColor;
#ifndef DECALS
    bool hot = aParams.z > 0.01;
#ifdef THERMAL
    // Dust and smoke are about as warm as the ground they rise from, and take its grey: a pale puff is pressed down
    // as pale ground is. What glows is white-hot while its flame is bright and cools to grey as it darkens to
    // embers, so that a fireball turning to smoke does not hold the whole picture white.
    float lum = dot(color.rgb, vec3(0.3, 0.59, 0.11));
    float heat = mix(0.45, 1.0, smoothstep(0.15, 0.6, lum));
    lum -= 0.7 * max(lum - 0.3, 0.0);
    color.rgb = hot ? vec3(aParams.z > 1.0 ? aParams.z - 1.0 : heat * aParams.z) : vec3(0.26 + 0.3 * lum);
#endif
    if (int(aParams.x + 0.5) != 1 && !hot)
        color.rgb = mix(color.rgb, vFog.rgb, vFog.a);
    else
        color.a *= 1.0 - vFog.a * 0.8;
#endif
    vColor = color;
    gl_Position = uViewProj * vec4(aPosition, 1.0);
    vDepth = gl_Position.w;
}
