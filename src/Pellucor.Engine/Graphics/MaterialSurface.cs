namespace Pellucor.Engine.Graphics;

public enum MaterialSurface
{
    /// <summary>Solid, lit and shadowed.</summary>
    Opaque,

    /// <summary>See-through by the tint's alpha and <see cref="Material.Transparency"/>; drawn after solid things.</summary>
    Transparent,

    /// <summary>A water surface: gentle waves, the sky's colour at grazing angles, the sun's glint.</summary>
    Water,
}
