namespace Pellucor.Engine.Physics;

/// <summary>Where a cast met a collider.</summary>
public readonly record struct RaycastHit(Vector3 Point, Vector3 Normal, float Distance, Collider Collider)
{
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;

    public Scenes.Transform Transform => Collider.Transform;
}
