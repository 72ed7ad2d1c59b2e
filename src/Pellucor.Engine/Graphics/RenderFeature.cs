namespace Pellucor.Engine.Graphics;

/// <summary>One switchable step of a renderer, such as a post-process look. The renderer skips inactive ones.</summary>
public abstract class RenderFeature(string name)
{
    public string Name { get; } = name;

    public bool Active
    {
        get;
        set
        {
            field = value;
            if (value)
                HasRenderPass = true;
        }
    }

    /// <summary>True once the feature has been switched on and so has made its pass.</summary>
    public bool HasRenderPass { get; private set; }

    public override string ToString() => $"{Name} ({(Active ? "on" : "off")})";
}
