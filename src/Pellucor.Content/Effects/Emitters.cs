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
    public static Gradient Fade(Color color, float hold = 0) =>
        Colors((0, color), (hold, color), (1, color.WithAlpha(0)));

    /// <summary>White-hot to orange to a dark red that fades: the colours of burning gas.</summary>
    public static Gradient Burn() =>
        Colors(
            (0, Color.Hex("#FFE0A0").WithAlpha(0.5f)),
            (0.2f, Color.Hex("#FF9A38").WithAlpha(0.42f)),
            (0.6f, Color.Hex("#C8461A").WithAlpha(0.22f)),
            (1, Color.Hex("#501808").WithAlpha(0))
        );

    /// <summary>A number over a life, straight between the keys.</summary>
    public static Curve Ramp(params (float Time, float Value)[] keys)
    {
        var frames = new Keyframe[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            var before = keys[Math.Max(i - 1, 0)];
            var after = keys[Math.Min(i + 1, keys.Length - 1)];
            var slopeIn = i > 0 ? Slope(before, keys[i]) : 0;
            var slopeOut = i + 1 < keys.Length ? Slope(keys[i], after) : 0;
            frames[i] = new Keyframe(keys[i].Time, keys[i].Value, slopeIn, slopeOut);
        }
        return new Curve(frames);

        static float Slope((float Time, float Value) a, (float Time, float Value) b) =>
            b.Time > a.Time ? (b.Value - a.Value) / (b.Time - a.Time) : 0;
    }

    /// <summary>A colour over a life through the keys, alpha included.</summary>
    public static Gradient Colors(params (float Time, Color Color)[] keys) =>
        new()
        {
            ColorKeys = [.. keys.Select(key => new GradientColorKey(key.Time, key.Color))],
            AlphaKeys = [.. keys.Select(key => new GradientAlphaKey(key.Time, key.Color.A))],
        };

    /// <summary>A positioned sound that the feedback player starts with each play, louder with the intensity.</summary>
    public static void Sound(SceneObject root, string name, float volume = 1, float near = 20, float far = 800) =>
        root.Add(
            new AudioSource
            {
                Clip = Sounds.SoundCatalogue.Get(name),
                Volume = volume,
                SpatialBlend = 1,
                MinDistance = near,
                MaxDistance = far,
            }
        );

    public static SceneObject Root(string name, float seconds)
    {
        var root = new SceneObject(name);
        root.Add(new AutoDeactivate { Seconds = seconds });
        return root;
    }
}
