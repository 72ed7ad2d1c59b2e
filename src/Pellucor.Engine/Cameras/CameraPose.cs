namespace Pellucor.Engine.Cameras;

/// <summary>Where a camera stands, where it looks and how wide it sees (vertical degrees).</summary>
public readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    /// <summary>Blends two poses: position and field of view in a line, rotation the shortest way.</summary>
    public static CameraPose Lerp(CameraPose from, CameraPose to, float t) =>
        new(
            Vector3.Lerp(from.Position, to.Position, t),
            Rotations.Slerp(from.Rotation, to.Rotation, t),
            from.FieldOfView + (to.FieldOfView - from.FieldOfView) * t
        );
}
