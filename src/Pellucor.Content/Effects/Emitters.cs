namespace Pellucor.Content.Effects;

/// <summary>Small helpers that hang a configured particle system under an effect's root.</summary>
internal static class Emitters
{
    public static ParticleSystem Add(SceneObject parent, string name, ParticleSystem system)
    {
        var child = new SceneObject(name, parent);
        child.Add(system);
        return system;
    }

    /// <summary>A colour that keeps its hue and fades its alpha to nothing, holding full strength for a share of the life.</summary>
    public static ColorRamp Fade(Color color, float hold = 0) =>
        new((0, color), (hold, color), (1, color.WithAlpha(0)));

    /// <summary>White-hot to orange to a dark red that fades: the colours of burning gas.</summary>
    public static ColorRamp Burn() =>
        new(
            (0, Color.Hex("#FFE0A0").WithAlpha(0.5f)),
            (0.2f, Color.Hex("#FF9A38").WithAlpha(0.42f)),
            (0.6f, Color.Hex("#C8461A").WithAlpha(0.22f)),
            (1, Color.Hex("#501808").WithAlpha(0))
        );

    public static SceneObject Root(string name, float seconds)
    {
        var root = new SceneObject(name);
        root.Add(new AutoDeactivate { Seconds = seconds });
        return root;
    }
}
