namespace Pellucor.Game.Aircraft.Turret;

/// <summary>The turret's fire button: a touch landing on it starts the fire loop, leaving it stops the loop.</summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that the turret screen sets.
public sealed class MGButtonEventsController : Component
{
    public required ShootTurret shootTurret;

    public void OnPointerEnter() => shootTurret.StartShooting();

    public void OnPointerExit() => shootTurret.StopShooting();
}
#pragma warning restore CA1051, IDE1006
