// Shared by every pass: the sky gradient and the fog that fades into it. THERMAL gives the white-hot variant.
uniform vec3 uSkyZenith;
uniform vec3 uSkyHorizon;
uniform vec3 uSkyGround;
uniform vec3 uSunDir;      // toward the sun
uniform vec3 uSunColor;
uniform float uSunGlow;
uniform vec3 uFogColor;
uniform vec3 uFogParams;   // start, density, enabled
uniform float uFar;        // the draw distance: the ground must be lost in the fog before it ends

vec3 skyColor(vec3 dir)
{
#ifdef THERMAL
    return vec3(mix(0.42, 0.30, clamp(dir.y * 2.0, 0.0, 1.0)));
#else
    float h = dir.y;
    vec3 up = mix(uSkyHorizon, uSkyZenith, pow(clamp(h, 0.0, 1.0), 0.55));
    vec3 down = mix(uSkyHorizon, uSkyGround, clamp(-h * 6.0, 0.0, 1.0));
    vec3 sky = h >= 0.0 ? up : down;
    float sun = max(dot(dir, uSunDir), 0.0);
    float sun2 = sun * sun;
    float sun8 = sun2 * sun2;
    sun8 *= sun8;
    sky += uSunColor * uSunGlow * (sun8 * sun2 * sun2 * 0.22 + pow(sun, 300.0) * 0.9 + pow(sun, 3000.0) * 4.0);
    return sky;
#endif
}

// The fog's colour along a view direction: the sky's own colour at the horizon, warmed toward the sun, so the
// ground fades into the sky with no edge.
vec3 fogColor(vec3 dir)
{
#ifdef THERMAL
    return vec3(0.40);
#else
    vec3 flat_ = normalize(vec3(dir.x, 0.0001, dir.z));
    float sun = max(dot(flat_, uSunDir), 0.0);
    float sun2 = sun * sun;
    vec3 horizon = mix(uFogColor, uSkyHorizon, 0.75);
    return horizon + uSunColor * uSunGlow * sun2 * sun2 * 0.12;
#endif
}

float fogAmount(float distance)
{
    // Squared exponential: clear air near the camera, then a quick, even fade into the sky far away.
    float past = max(distance - uFogParams.x, 0.0) * uFogParams.y;
    float fog = 1.0 - exp(-past * past);
    // A short draw distance thickens the fog toward its end, so the ground never shows an edge.
    if (uFar > 0.0)
        fog = max(fog, smoothstep(uFar * 0.6, uFar * 0.97, distance));
    return uFogParams.z * fog;
}

float hash12(vec2 p)
{
    vec3 p3 = fract(vec3(p.xyx) * 0.1031);
    p3 += dot(p3, p3.yzx + 33.33);
    return fract((p3.x + p3.y) * p3.z);
}
