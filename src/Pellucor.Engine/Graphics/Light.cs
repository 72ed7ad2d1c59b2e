namespace Pellucor.Engine.Graphics;

/// <summary>The sun: a directional light shining along its object's forward, with an optional shadow map.</summary>
public sealed class Light : Scenes.Component
{
    private static readonly List<Light> Live = [];

    static Light() => Runtime.OnReset(Live.Clear);

    /// <summary>Warm late-morning sunlight.</summary>
    public Color Color { get; set; } = Color.Hex("#FFE7C4");

    public float Intensity { get; set; } = 1.15f;

    public LightShadows Shadows { get; set; } = LightShadows.Soft;

    /// <summary>How dark a shadow is, 0 (none) to 1 (sunlight gone).</summary>
    public float ShadowStrength { get; set; } = 1;

    /// <summary>The direction the light travels, in world space.</summary>
    public Vector3 Direction => Transform.Forward;

    /// <summary>The first enabled light of a live scene: the sun.</summary>
    public static Light? Sun => Live.Count > 0 ? Live[0] : null;

    public static IReadOnlyList<Light> All => Live;

    protected internal override void OnEnable() => Live.Add(this);

    protected internal override void OnDisable() => Live.Remove(this);
}
