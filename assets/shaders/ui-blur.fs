#version 330
// The backdrop of a popup: the 3D view behind it, softly blurred, under the backdrop's own premultiplied tint.

in vec2 fragTexCoord;
in vec4 fragColor;

uniform sampler2D texture0;
uniform vec4 colDiffuse;
uniform sampler2D uScene;
uniform vec2 uSceneTexel;
uniform vec2 uOutputSize;

out vec4 finalColor;

void main()
{
    vec4 own = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
    vec2 uv = gl_FragCoord.xy / uOutputSize;
    vec3 sum = vec3(0.0);
    float weight = 0.0;
    for (int x = -3; x <= 3; x++)
        for (int y = -3; y <= 3; y++)
        {
            float k = exp(-float(x * x + y * y) / 6.0);
            sum += textureLod(uScene, uv + vec2(x, y) * uSceneTexel * 2.5, 0.0).rgb * k;
            weight += k;
        }
    vec3 blurred = sum / weight;
    // The tint lies over the blurred view as it would over the sharp one; where the picture is clear the view shows.
    finalColor = vec4(own.rgb + blurred * (1.0 - own.a) * step(0.001, own.a), step(0.001, own.a));
}
