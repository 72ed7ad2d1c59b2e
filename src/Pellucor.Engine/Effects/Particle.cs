namespace Pellucor.Engine.Effects;

/// <summary>One live particle, in world space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Size;
    public float Rotation;
    public Graphics.Color Color;
    public float Age;
    public float Lifetime;
}
