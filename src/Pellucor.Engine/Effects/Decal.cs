namespace Pellucor.Engine.Effects;

/// <summary>One mark on the ground, flat, for the renderer: a scorch, a crater, bullet holes, a track or blood.</summary>
public struct Decal
{
    public DecalKind Kind;
    public Vector3 Position;

    /// <summary>Metres across.</summary>
    public float Size;

    /// <summary>Degrees about the up axis.</summary>
    public float Rotation;

    public Color Color;

    /// <summary>Seconds since it was printed.</summary>
    public float Age;

    /// <summary>How much of it shows, from 1 down to 0 as it fades away.</summary>
    public float Opacity;

    /// <summary>A newer mark of its kind lies over its middle: it fades out, so that marks never stack up black.</summary>
    public bool Covered;
}
