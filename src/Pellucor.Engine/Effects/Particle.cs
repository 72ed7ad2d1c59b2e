namespace Pellucor.Engine.Effects;

/// <summary>One live particle, in world space.</summary>
public struct Particle
{
    public Vector3 Position;

    /// <summary>Metres a second.</summary>
    public Vector3 Velocity;

    /// <summary>Metres across the whole quad.</summary>
    public float Size;

    /// <summary>Degrees about the view axis, as every angle of the engine.</summary>
    public float Rotation;

    public Graphics.Color Color;

    /// <summary>Seconds since birth.</summary>
    public float Age;

    /// <summary>Seconds from birth to death.</summary>
    public float Lifetime;
}
