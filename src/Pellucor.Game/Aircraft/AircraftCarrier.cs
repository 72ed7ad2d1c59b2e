namespace Pellucor.Game.Aircraft;

/// <summary>
/// Carries the battle camera: the aircraft flies a little above and behind the camera, level and on the camera's
/// heading, so that it circles the battle with the view and the enemies' fire finds it where the player looks from.
/// </summary>
public sealed class AircraftCarrier : Component
{
    public required Transform Camera { get; init; }

    /// <summary>Where the aircraft rides from the camera, in the camera's heading frame.</summary>
    public Vector3 Offset { get; init; } = new(0, 3, -2);

    /// <summary>Degrees of bank into the turn.</summary>
    public float Bank { get; init; } = 12;

    protected override void OnLateUpdate()
    {
        var heading = VirtualCamera.HeadingOf(Camera);
        Transform.Position = Camera.Position + Vector3.Transform(Offset, heading);
        Transform.Rotation = heading * Rotations.AngleAxis(Bank, Vector3.UnitZ);
    }
}
