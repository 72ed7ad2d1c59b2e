#version 330
// A button that invites a press: a soft band of light sweeps across its face every few seconds.

in vec2 fragTexCoord;
in vec4 fragColor;

uniform sampler2D texture0;
uniform vec4 colDiffuse;
uniform float uTime;

out vec4 finalColor;

const float Period = 2.6;
const float Width = 0.16;

void main()
{
    vec4 own = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
    float phase = fract(uTime / Period) * 1.8 - 0.4;
    float across = fragTexCoord.x + fragTexCoord.y * 0.35;
    float band = 1.0 - smoothstep(0.0, Width, abs(across - phase));
    // Premultiplied: the light is added within the face's own coverage.
    finalColor = vec4(own.rgb + vec3(0.55) * band * own.a, own.a);
}
