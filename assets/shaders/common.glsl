// Shared by every pass: the sky gradient and the fog that fades into it.
uniform vec3 uSkyZenith;
uniform vec3 uSkyHorizon;
uniform vec3 uSkyGround;
uniform vec3 uSunDir;      // toward the sun
uniform vec3 uSunColor;
uniform float uSunGlow;
uniform vec3 uFogColor;
uniform vec3 uFogParams;   // start, density, enabled
uniform float uThermal;    // 1 while the thermal view is on

vec3 skyColor(vec3 dir)
{
    float h = dir.y;
    vec3 up = mix(uSkyHorizon, uSkyZenith, pow(clamp(h, 0.0, 1.0), 0.55));
    vec3 down = mix(uSkyHorizon, uSkyGround, clamp(-h * 6.0, 0.0, 1.0));
    vec3 sky = h >= 0.0 ? up : down;
    float sun = max(dot(dir, uSunDir), 0.0);
    sky += uSunColor * uSunGlow * (pow(sun, 12.0) * 0.22 + pow(sun, 300.0) * 0.9 + pow(sun, 3000.0) * 4.0);
    if (uThermal > 0.5)
        sky = vec3(mix(0.42, 0.30, clamp(h * 2.0, 0.0, 1.0)));
    return sky;
}

// The fog's colour along a view direction: the sky's own colour near the horizon, so the ground has no edge.
vec3 fogColor(vec3 dir)
{
    vec3 horizon = skyColor(normalize(vec3(dir.x, max(dir.y, 0.0) * 0.35, dir.z)));
    return uThermal > 0.5 ? vec3(0.40) : mix(uFogColor, horizon, 0.75);
}

float fogAmount(float distance)
{
    if (uFogParams.z < 0.5)
        return 0.0;
    float past = max(distance - uFogParams.x, 0.0);
    return 1.0 - exp(-uFogParams.y * past);
}

float hash12(vec2 p)
{
    vec3 p3 = fract(vec3(p.xyx) * 0.1031);
    p3 += dot(p3, p3.yzx + 33.33);
    return fract((p3.x + p3.y) * p3.z);
}
