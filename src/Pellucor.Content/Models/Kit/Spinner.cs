namespace Pellucor.Content.Models.Kit;

/// <summary>Turns a rotor, propeller or radar about one of its local axes at a steady rate.</summary>
public sealed class Spinner : Component
{
    /// <summary>Local axis of the turn.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    /// <summary>Degrees per second; the sign picks the direction.</summary>
    public float DegreesPerSecond { get; set; } = 1080;

    protected override void OnUpdate() =>
        Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(
            Axis,
            DegreesPerSecond * Time.DeltaTime * MathF.PI / 180
        );
}
