/*
 * Holds plain static delegate fields, so subscribers must use += and -=, since a bare assignment
 * drops every other listener.
 */
namespace Pellucor.Game.Weapons;

/// <summary>What the weapons announce to the HUD, the sounds and the enemies.</summary>
#pragma warning disable CA1711, CA2211 // Delegate fields, raised only when someone listens.
public static class WeaponEvents
{
    public static Action<WeaponSlot, WeaponConfig>? OnWeaponFired;
    /// <summary>
    /// Raised when a shot brings the heat to 1 or more, such as 0.8 + 0.3, just before the
    /// overheating flag is set.
    /// </summary>
    public static Action? OnWeaponFiredFinished;
    /// <summary>
    /// SteeredProjectile passes its own position before it moves to the impact point, with true for
    /// a splash.
    /// </summary>
    public static Action<Vector3, bool>? OnFloorReached;
    public static Action<WeaponSlot>? OnOutOfAmmo;
    public static Action<bool>? OnOutOfBounds;
    public static Action<Vector3, float, float>? OnBigExplosion;

    /// <summary>
    /// Runs before the first access to any field; a delegate added above needs its line here, or
    /// its handlers outlive the reset.
    /// </summary>
    static WeaponEvents() =>
        Runtime.OnReset(() =>
        {
            OnWeaponFired = null;
            OnWeaponFiredFinished = null;
            OnFloorReached = null;
            OnOutOfAmmo = null;
            OnOutOfBounds = null;
            OnBigExplosion = null;
        });
}
