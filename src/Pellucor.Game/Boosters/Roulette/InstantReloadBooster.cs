using System.Globalization;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Boosters.Roulette;

/// <summary>
/// Makes every mounted weapon's clip reload as fast as one shot's reload, for the level. The weapon data is shared by
/// every level, so each weapon's own values are remembered once, before anything changed them, and put back on
/// removal (the curve itself, which is replaced rather than changed): two slots with one weapon, or a second card of this kind, leave the weapon as it was after the level.
/// </summary>
public sealed class InstantReloadBooster(WeaponManager? weaponManager) : IBoosterEffect
{
    /// <summary>The quickest clip reload that the effect gives, in seconds.</summary>
    public const float ShortestReload = 0.1f;

    private readonly Dictionary<WeaponConfig, Curve> originalLongReloadCurves = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<WeaponConfig, bool> originalRemoteReloadStates = new(
        ReferenceEqualityComparer.Instance
    );

    public bool IsActive { get; private set; }

    public void Apply()
    {
        if (IsActive || weaponManager is null)
            return;
        foreach (var (slot, emplacement) in weaponManager.weaponEmplacements)
        {
            if (emplacement?.Weapon is not { } weapon)
            {
                Log.Warning($"WeaponConfig is null for emplacement {slot}");
                continue;
            }
            if (!originalLongReloadCurves.ContainsKey(weapon))
            {
                originalRemoteReloadStates[weapon] = weapon.enableRemoteReloadingTime;
                originalLongReloadCurves[weapon] = weapon._longReloadTime;
            }
            weapon.enableRemoteReloadingTime = false;
            var seconds = MathF.Max(weapon.ReloadTime, ShortestReload);
            weapon._longReloadTime = Curve.Linear(0, seconds, 1, seconds);
            Log.Info(
                string.Format(
                    CultureInfo.InvariantCulture,
                    "Set {0}: LongReloadTime = {1}, RemoteReload disabled",
                    weapon.WeaponName,
                    seconds
                )
            );
        }
        IsActive = true;
        weaponManager._weaponClipController?.UpdateReloadTimes();
    }

    public void Remove()
    {
        if (!IsActive)
            return;
        foreach (var (weapon, curve) in originalLongReloadCurves)
        {
            weapon._longReloadTime = curve;
            weapon.enableRemoteReloadingTime = originalRemoteReloadStates[weapon];
        }
        originalLongReloadCurves.Clear();
        originalRemoteReloadStates.Clear();
        IsActive = false;
        weaponManager?._weaponClipController?.UpdateReloadTimes();
    }
}
