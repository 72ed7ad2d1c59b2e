namespace Pellucor.Game.Base;

/// <summary>
/// Keeps a width of the base in sight from a camera: in a narrow window the camera stands further back along its line
/// of sight, so that a tall phone-shaped view shows the same width as a wide one. The overview also keeps its near
/// edge on the ground where a wide window has it, so that the extra height of a tall view shows the land beyond the
/// field instead of empty grass before it.
/// </summary>
public sealed class OverviewFraming : Component
{
    public required VirtualCamera View { get; init; }

    /// <summary>Metres across the view that stay in sight.</summary>
    public float Width { get; init; } = 150;

    /// <summary>
    /// The point kept in sight, in the parent's space: the camera backs off along the line through it, so that it
    /// stays where it is in the view. Without it the camera backs off along its line of sight to the ground.
    /// </summary>
    public Vector3? Target { get; init; }

    /// <summary>Whether a tall view slides forward to keep the wide view's near edge on the ground.</summary>
    public bool KeepNearEdge { get; init; }

    /// <summary>Metres of ground that a tall view shows before the wide view's near edge, under the bottom bar.</summary>
    public float NearMargin { get; init; }

    private Vector3 rest;

    protected override void OnCreate() => rest = Transform.LocalPosition;

    protected override void OnLateUpdate()
    {
        var aspect = Camera.Main?.Aspect ?? 16 / 9f;
        var forward = Vector3.Transform(Vector3.UnitZ, Transform.LocalRotation);
        // The line to back off along and how far along it the held point lies from the resting place.
        var line = Target is { } target && target != rest ? Vector3.Normalize(target - rest) : forward;
        var distance =
            Target is { } held && held != rest ? Vector3.Distance(held, rest)
            : forward.Y < -0.01f ? rest.Y / -forward.Y
            : rest.Length();
        var position = BasePanel.ViewPosition(rest, line, distance, Width, View.FieldOfView, aspect);
        if (KeepNearEdge)
            position += NearEdgeSlide(position, forward);
        Transform.LocalPosition = position;
    }

    /// <summary>
    /// The level move that brings the lower edge of the view from the given place back onto the ground line that it
    /// meets from the resting place; nothing when the view looks too flat to meet the ground with its lower edge.
    /// </summary>
    private Vector3 NearEdgeSlide(Vector3 position, Vector3 forward)
    {
        var level = new Vector3(forward.X, 0, forward.Z);
        if (level.LengthSquared() < 1e-6f || position.Y <= 0 || rest.Y <= 0)
            return Vector3.Zero;
        level = Vector3.Normalize(level);
        var below = MathF.Asin(Math.Clamp(-forward.Y, -1, 1)) + View.FieldOfView * MathF.PI / 360;
        if (below >= MathF.PI / 2 || below <= 0.01f)
            return Vector3.Zero;
        var restReach = Vector3.Dot(rest, level) + rest.Y / MathF.Tan(below);
        var reach = Vector3.Dot(position, level) + position.Y / MathF.Tan(below);
        return level * MathF.Max(0, restReach - NearMargin - reach);
    }
}
