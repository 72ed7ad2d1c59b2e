#version 330
// The bright parts of the picture at an eighth of its size: sixteen bilinear taps cover each 8x8 block. SPREAD is a
// second pass at that size that spreads the glow with a tent of nine bilinear taps, so that the full-size picture
// reads it with one.
in vec2 vUv;
uniform sampler2D uScene;
uniform vec2 uSceneTexel;
uniform float uThreshold;
out vec4 fragColor;

void main()
{
    vec3 sum = vec3(0.0);
#ifdef SPREAD
    for (int x = -1; x <= 1; x++)
        for (int y = -1; y <= 1; y++)
            sum += texture(uScene, vUv + vec2(x, y) * uSceneTexel * 1.5).rgb * ((x == 0 ? 2.0 : 1.0) * (y == 0 ? 2.0 : 1.0));
    fragColor = vec4(sum / 16.0, 1.0);
#else
    for (int x = 0; x < 4; x++)
        for (int y = 0; y < 4; y++)
        {
            vec2 offset = (vec2(x, y) - 1.5) * 2.0 * uSceneTexel;
            vec3 c = texture(uScene, vUv + offset).rgb;
            float bright = max(max(c.r, c.g), c.b);
            sum += c * smoothstep(uThreshold, uThreshold + 0.15, bright);
        }
    fragColor = vec4(sum / 16.0, 1.0);
#endif
}
