namespace Pellucor.Game.Vision;

/// <summary>
/// The thermal look of one renderer. Once told to fade, its heat drains away over <see cref="FadeSeconds"/>, as a
/// body cools after death, so the dead go grey in the thermal picture while the living stay white.
/// </summary>
public sealed class ThermalMaterial : Component
{
    private float[] startHeat = [];
    private float fadeTime;

    public required MeshRenderer Renderer { get; init; }

    public float FadeSeconds { get; init; } = 4;

    /// <summary>What a faded body still shows: a grey a little above the cold ground, its heat read from the grey.</summary>
    public Color FadeColor { get; set; } = new(0.2358491f, 0.2358491f, 0.2358491f);

    /// <summary>How warm a faded body still reads.</summary>
    public float FadedHeat => FadeColor.R * 0.3f + FadeColor.G * 0.59f + FadeColor.B * 0.11f;

    public bool IsFading { get; private set; }

    public void DoFade()
    {
        if (IsFading)
            return;
        IsFading = true;
        fadeTime = 0;
        startHeat = [.. Renderer.OwnMaterials().Select(material => material.Heat)];
    }

    protected override void OnUpdate()
    {
        if (!IsFading || fadeTime >= FadeSeconds)
            return;
        fadeTime = MathF.Min(FadeSeconds, fadeTime + Time.DeltaTime);
        var share = fadeTime / FadeSeconds;
        var materials = Renderer.OwnMaterials();
        for (var i = 0; i < materials.Count && i < startHeat.Length; i++)
            materials[i].Heat = startHeat[i] + (MathF.Min(FadedHeat, startHeat[i]) - startHeat[i]) * share;
    }
}
