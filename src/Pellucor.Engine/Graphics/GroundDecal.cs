namespace Pellucor.Engine.Graphics;

/// <summary>A mark printed flat on the ground: a scorch, a crater, tracks. Its shape is drawn by the renderer.</summary>
public readonly record struct GroundDecal(
    Vector3 Position,
    float Size,
    float RotationDegrees,
    Effects.DecalKind Kind,
    float Opacity = 1
);
