namespace Pellucor.Engine.Physics;

/// <summary>
/// One bone of a ragdoll: the object it lives on, found by name below the ragdoll; a capsule from
/// <paramref name="Start"/> to <paramref name="End"/> in that object's own space, which must lie along one of its axes;
/// and how it hangs on its parent bone. The bone's object sits at its joint with the parent.
/// </summary>
/// <param name="Name">The object's name.</param>
/// <param name="Parent">The parent bone's name, or null for the root bone.</param>
/// <param name="Radius">The capsule's radius in metres.</param>
/// <param name="Mass">Kilograms.</param>
/// <param name="Swing">How far the bone may swing away from its rest direction, in degrees.</param>
/// <param name="Twist">How far the bone may twist about itself either way, in degrees.</param>
/// <param name="Hinge">For a knee or an elbow, the axis in the bone's own space about which alone it bends.</param>
public sealed record RagdollBone(
    string Name,
    string? Parent,
    Vector3 Start,
    Vector3 End,
    float Radius,
    float Mass,
    float Swing = 45,
    float Twist = 20,
    Vector3? Hinge = null
);
