namespace Pellucor.Engine.Graphics;

/// <summary>How a surface is shaded. Materials are shared data, compared by identity; copy one to change it alone.</summary>
public sealed class Material
{
    /// <summary>Lit vertex colours, the look of every model.</summary>
    public static readonly Material Default = new("Default");

    public Material(string name) => Name = name;

    public string Name { get; }

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>How hot the surface shows in the thermal view: 0 is the cold ground, 1 a running engine.</summary>
    public float Heat { get; set; }

    public Material Copy(string? name = null) => new(name ?? Name) { Tint = Tint, Heat = Heat };
}
