#version 330
// The bright parts of the picture at an eighth of its size: sixteen bilinear taps cover each 8x8 block.
in vec2 vUv;
uniform sampler2D uScene;
uniform vec2 uSceneTexel;
uniform float uThreshold;
out vec4 fragColor;

void main()
{
    vec3 sum = vec3(0.0);
    for (int x = 0; x < 4; x++)
        for (int y = 0; y < 4; y++)
        {
            vec2 offset = (vec2(x, y) - 1.5) * 2.0 * uSceneTexel;
            vec3 c = texture(uScene, vUv + offset).rgb;
            float bright = max(max(c.r, c.g), c.b);
            sum += c * smoothstep(uThreshold, uThreshold + 0.15, bright);
        }
    fragColor = vec4(sum / 16.0, 1.0);
}
