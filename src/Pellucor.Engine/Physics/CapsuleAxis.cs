namespace Pellucor.Engine.Physics;

/// <summary>The axis of a capsule in its object's frame.</summary>
public enum CapsuleAxis
{
    X,
    Y,
    Z,
}
