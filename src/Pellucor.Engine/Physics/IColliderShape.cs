namespace Pellucor.Engine.Physics;

/// <summary>A shape in the physics world that knows the collider it was made for.</summary>
internal interface IColliderShape
{
    Collider Collider { get; }
}
