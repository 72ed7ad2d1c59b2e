namespace Pellucor.Engine.Graphics;

/// <summary>
/// How a surface is shaded. Materials are shared data, compared by identity; copy one to change it alone. Typed
/// slots hold what the renderer draws; named colour and float properties and keywords carry the rest, and the
/// well-known names (<c>_Color</c>, <c>_EmissionColor</c>, <c>_EmissionColor2</c>, <c>_FLIRColor</c>,
/// <c>_Smoothness</c>, <c>_Surface</c>, <c>_Heat</c>, <c>_HeightReveal</c>) read and write the slots.
/// </summary>
public sealed class Material
{
    public const int OpaqueQueue = 2000;
    public const int TransparentQueue = 3000;

    /// <summary>Lit vertex colours, the look of every model.</summary>
    public static readonly Material Default = new("Default");

    private readonly Dictionary<string, Color> colors = [];
    private readonly Dictionary<string, float> floats = [];
    private readonly HashSet<string> keywords = [];
    private int? queue;

    public Material(string name) => Name = name;

    public string Name { get; }

    /// <summary>Multiplies the vertex colours; its alpha makes a transparent surface see-through.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Light given off whatever the lighting, added to the lit colour.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>0 matte to 1 polished: the size and strength of the sun's highlight.</summary>
    public float Smoothness { get; set; } = 0.15f;

    public MaterialSurface Surface { get; set; }

    /// <summary>0 solid to 1 invisible, on top of the tint's alpha, for transparent surfaces.</summary>
    public float Transparency { get; set; }

    /// <summary>How hot the surface shows in the thermal view, 0 (the ground's own grey) to 1 (white-hot).</summary>
    public float Heat { get; set; }

    /// <summary>A glow colour for the thermal view: its brightness counts as heat. Cooling wrecks fade it to grey.</summary>
    public Color ThermalGlow { get; set; } = Color.Black;

    /// <summary>
    /// A world height above which the surface is cut away, with a glowing seam, for the hangar's build-up of a new
    /// model; null shows it whole.
    /// </summary>
    public float? HeightReveal { get; set; }

    public Color RevealEdge { get; set; } = Color.Hex("#FFB020");

    /// <summary>Solid things draw at 2000, see-through ones at 3000 and later, in queue order.</summary>
    public int RenderQueue
    {
        get => queue ?? (Surface == MaterialSurface.Transparent ? TransparentQueue : OpaqueQueue);
        set => queue = value;
    }

    public bool IsTransparent => Surface == MaterialSurface.Transparent || RenderQueue >= TransparentQueue;

    /// <summary>The opacity the renderer blends with.</summary>
    public float Opacity => Math.Clamp(Tint.A * (1 - Transparency), 0, 1);

    public IEnumerable<string> Keywords => keywords;

    public bool HasProperty(string name) =>
        IsColorSlot(name) || IsFloatSlot(name) || colors.ContainsKey(name) || floats.ContainsKey(name);

    public Color GetColor(string name) =>
        name switch
        {
            "_Color" or "_BaseColor" => Tint,
            "_EmissionColor" => Emission,
            "_EmissionColor2" or "_FLIRColor" => ThermalGlow,
            "_RevealEdgeColor" => RevealEdge,
            _ => colors.GetValueOrDefault(name, Color.Black),
        };

    public void SetColor(string name, Color value)
    {
        switch (name)
        {
            case "_Color" or "_BaseColor":
                Tint = value;
                break;
            case "_EmissionColor":
                Emission = value;
                break;
            case "_EmissionColor2" or "_FLIRColor":
                ThermalGlow = value;
                break;
            case "_RevealEdgeColor":
                RevealEdge = value;
                break;
            default:
                colors[name] = value;
                break;
        }
    }

    public float GetFloat(string name) =>
        name switch
        {
            "_Smoothness" or "_Glossiness" => Smoothness,
            "_Surface" => Surface == MaterialSurface.Transparent ? 1 : 0,
            "_Heat" => Heat,
            "_Transparency" => Transparency,
            "_HeightReveal" => HeightReveal ?? float.PositiveInfinity,
            _ => floats.GetValueOrDefault(name),
        };

    public void SetFloat(string name, float value)
    {
        switch (name)
        {
            case "_Smoothness" or "_Glossiness":
                Smoothness = value;
                break;
            case "_Surface":
                Surface = value >= 0.5f ? MaterialSurface.Transparent : MaterialSurface.Opaque;
                break;
            case "_Heat":
                Heat = value;
                break;
            case "_Transparency":
                Transparency = value;
                break;
            case "_HeightReveal":
                HeightReveal = float.IsFinite(value) ? value : null;
                break;
            default:
                floats[name] = value;
                break;
        }
    }

    public void EnableKeyword(string keyword) => keywords.Add(keyword);

    public void DisableKeyword(string keyword) => keywords.Remove(keyword);

    public bool IsKeywordEnabled(string keyword) => keywords.Contains(keyword);

    /// <summary>A new material with every slot, property and keyword of this one.</summary>
    public Material Copy(string? name = null)
    {
        var copy = new Material(name ?? Name)
        {
            Tint = Tint,
            Emission = Emission,
            Smoothness = Smoothness,
            Surface = Surface,
            Transparency = Transparency,
            Heat = Heat,
            ThermalGlow = ThermalGlow,
            HeightReveal = HeightReveal,
            RevealEdge = RevealEdge,
        };
        copy.queue = queue;
        foreach (var (key, value) in colors)
            copy.colors[key] = value;
        foreach (var (key, value) in floats)
            copy.floats[key] = value;
        copy.keywords.UnionWith(keywords);
        return copy;
    }

    /// <summary>A see-through copy for previews: three quarters opaque, matte, with a faint glow of its own tint.</summary>
    public Material SeeThrough()
    {
        var copy = Copy($"{Name} (see-through)");
        copy.Surface = MaterialSurface.Transparent;
        copy.Tint = Tint.WithAlpha(0.75f);
        copy.Smoothness = 0;
        copy.Emission = new Color(0.2f * Tint.R, 0.2f * Tint.G, 0.2f * Tint.B, 0.15f);
        copy.EnableKeyword("_ALPHAPREMULTIPLY_ON");
        copy.RenderQueue = TransparentQueue;
        return copy;
    }

    public override string ToString() => Name;

    private static bool IsColorSlot(string name) =>
        name is "_Color" or "_BaseColor" or "_EmissionColor" or "_EmissionColor2" or "_FLIRColor" or "_RevealEdgeColor";

    private static bool IsFloatSlot(string name) =>
        name is "_Smoothness" or "_Glossiness" or "_Surface" or "_Heat" or "_Transparency" or "_HeightReveal";
}
