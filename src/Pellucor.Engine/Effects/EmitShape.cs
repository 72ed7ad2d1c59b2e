namespace Pellucor.Engine.Effects;

/// <summary>Where particles are born and which way they set off, around the emitter's local up axis.</summary>
public enum EmitShape
{
    /// <summary>From the centre, in every direction.</summary>
    Point,

    /// <summary>From anywhere inside the radius, outward.</summary>
    Sphere,

    /// <summary>From a disc of the radius, upward within the cone's half-angle.</summary>
    Cone,

    /// <summary>From a flat circle of the radius, outward along the ground: a dust ring.</summary>
    Ring,
}
