namespace Pellucor.Engine.Graphics;

/// <summary>
/// How a model is framed for its picture: the view's yaw and pitch in degrees around the model's bounds, relative to
/// the model's own heading, the vertical field of view, and how much margin to leave around it (1 fills the picture).
/// </summary>
public sealed record SnapshotView
{
    /// <summary>Three-quarter view from the front left and a little above, as a hangar card shows it.</summary>
    public static readonly SnapshotView ThreeQuarter = new();

    public float Yaw { get; init; } = -35;

    public float Pitch { get; init; } = 22;

    public float FieldOfView { get; init; } = 30;

    public float Fill { get; init; } = 0.85f;

    public Color Background { get; init; } = Color.Clear;

    /// <summary>The direction from the model's centre toward the viewer, in the model's own space.</summary>
    public Vector3 Toward
    {
        get
        {
            var yaw = Yaw * MathF.PI / 180;
            var pitch = Pitch * MathF.PI / 180;
            return new Vector3(MathF.Sin(yaw) * MathF.Cos(pitch), MathF.Sin(pitch), MathF.Cos(yaw) * MathF.Cos(pitch));
        }
    }
}
