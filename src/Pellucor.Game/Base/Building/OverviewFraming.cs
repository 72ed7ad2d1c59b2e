namespace Pellucor.Game.Base;

/// <summary>
/// Keeps the width of the base in sight from the overview camera: in a narrow window the camera stands further back
/// along its line of sight, so that a tall phone-shaped view shows the same field as a wide one.
/// </summary>
public sealed class OverviewFraming : Component
{
    public required VirtualCamera View { get; init; }

    /// <summary>Metres of ground across the view that stay in sight.</summary>
    public float Width { get; init; } = 150;

    private Vector3 rest;

    protected override void OnCreate() => rest = Transform.LocalPosition;

    protected override void OnLateUpdate()
    {
        var aspect = Camera.Main?.Aspect ?? 16 / 9f;
        var forward = Vector3.Transform(Vector3.UnitZ, Transform.LocalRotation);
        // How far along the line of sight the ground lies from the resting place.
        var distance = forward.Y < -0.01f ? rest.Y / -forward.Y : rest.Length();
        Transform.LocalPosition = BasePanel.ViewPosition(rest, forward, distance, Width, View.FieldOfView, aspect);
    }
}
