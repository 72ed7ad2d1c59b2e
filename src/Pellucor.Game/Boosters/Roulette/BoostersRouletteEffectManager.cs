using System.Globalization;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Battle;
using Pellucor.Game.Battle.Aim;
using Pellucor.Game.Foundation;
using Pellucor.Game.Loadout;
using Pellucor.Game.Progression;
using Pellucor.Game.Vision;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Boosters.Roulette;

/// <summary>
/// The level's roulette effects: makes each taken card's effect, keeps the active ones, gives the battle its coin and
/// experience multipliers, and undoes every effect, the last first, when the level ends, is left or the game quits.
/// </summary>
public sealed class BoostersRouletteEffectManager : SingletonMB<BoostersRouletteEffectManager>
{
    private readonly List<IBoosterEffect> activeEffects = [];

    /// <summary>The effects applied in this level, in order of application.</summary>
    public IReadOnlyList<IBoosterEffect> ActiveEffects => activeEffects;

    protected override void OnDisable()
    {
        if (activeEffects.Count == 0)
            return;
        ResetAllEffects();
        Log.Info("BoostersRouletteEffectManager disabled, all effects reset.");
    }

    protected override void OnApplicationQuit()
    {
        base.OnApplicationQuit();
        ResetAllEffects();
        Log.Info("Application quitting, all effects reset.");
    }

    /// <summary>The coin multiplier of every kill: doubled for each active double-coins effect, 1 without a manager.</summary>
    public static float CoinsMultiplier => Instance?.GetTotalCoinsMultiplier() ?? 1;

    /// <summary>The experience multiplier of every kill, 1 without a manager.</summary>
    public static float ExpMultiplier => Instance?.GetTotalExpMultiplier() ?? 1;

    /// <summary>Makes, applies and keeps the effect of a taken card; false when the card was refused.</summary>
    public bool ApplyBooster(BoosterRewardType reward, BoosterPaymentType payment)
    {
        if (reward == BoosterRewardType.ExtraWeapon && !CanApplyExtraWeaponBooster())
        {
            Log.Info("ExtraWeapon booster cannot be applied due to drone or weapon count restrictions.");
            return false;
        }
        var effect = CreateEffect(reward);
        effect.Apply();
        activeEffects.Add(effect);
        PassMultipliers();
        Log.Info(
            string.Format(
                CultureInfo.InvariantCulture,
                "Applied booster: {0}. Total active effects: {1}, Coins Multiplier: {2}, Exp Multiplier: {3}",
                reward,
                activeEffects.Count,
                GetTotalCoinsMultiplier(),
                GetTotalExpMultiplier()
            )
        );
        return true;
    }

    /// <summary>A new effect for the reward, aimed at the level's own armour, weapons, camera and card buttons.</summary>
    public static IBoosterEffect CreateEffect(BoosterRewardType reward) =>
        reward switch
        {
            BoosterRewardType.DoubleExpPerLevel => new DoubleExpBooster(),
            BoosterRewardType.DoubleCoinsPerLevel => new DoubleCoinsBooster(),
            BoosterRewardType.DoubleArmor => new DoubleArmorBooster(Armour()),
            BoosterRewardType.InstantReload => new InstantReloadBooster(WeaponManager.Instance),
            BoosterRewardType.NightVisionMode => new NightVisionBooster(),
            BoosterRewardType.EnhancedZoom => new EnhancedZoomBooster(),
            BoosterRewardType.FreeInfiniteBooster => new FreeInfiniteBooster(),
            BoosterRewardType.ExtraWeapon => new ExtraWeaponBooster(RWCWeaponManager.Instance, WeaponManager.Instance),
            _ => throw new ArgumentException(
                string.Format(CultureInfo.InvariantCulture, "Unknown booster type: {0}", reward),
                nameof(reward)
            ),
        };

    /// <summary>
    /// Whether the aircraft can take one more weapon: one of the types that fly their own weapons cannot, and only a
    /// level that mounted one or two weapons has a slot left.
    /// </summary>
    public static bool CanApplyExtraWeaponBooster()
    {
        if (DroneManager.Instance?.CurrentSelectedDrone is not { } drone)
            return false;
        if (drone.DroneType is DroneTypeName.SmallDrone or DroneTypeName.AC130 or DroneTypeName.FPV)
            return false;
        var count = WeaponManager.Instance?.weaponEmplacements.Count ?? 0;
        return count is 1 or 2 && RWCWeaponManager.Instance?.GetRandomTempWeaponConfig() is not null;
    }

    /// <summary>
    /// Whether a card of the reward would change this level: a card whose target the level lacks (no card buttons to
    /// make infinite, no weapon to reload, no room for a weapon) is not offered, so that nobody pays for nothing.
    /// </summary>
    public static bool CanApply(BoosterRewardType reward) =>
        reward switch
        {
            BoosterRewardType.ExtraWeapon => CanApplyExtraWeaponBooster(),
            BoosterRewardType.InstantReload => BoostersRouletteController.CanApplyInstantReloadBooster()
                && WeaponManager.Instance is { weaponEmplacements.Count: > 0 },
            BoosterRewardType.FreeInfiniteBooster => FreeInfiniteBooster.Candidates().Count > 0,
            BoosterRewardType.NightVisionMode => NightVisionController.Instance is { postProcessFeature: not null },
            BoosterRewardType.EnhancedZoom => SceneManager.FindFirst<ZoomCamera>(includeInactive: true) is not null,
            BoosterRewardType.DoubleArmor => Armour() is not null && HealthManager.DamageEnabled,
            _ => true,
        };

    public float GetTotalCoinsMultiplier() => Multiplier<DoubleCoinsBooster>();

    public float GetTotalExpMultiplier() => Multiplier<DoubleExpBooster>();

    /// <summary>Undoes every active effect, the last applied first, and forgets them all.</summary>
    public void ResetAllEffects()
    {
        for (var index = activeEffects.Count - 1; index >= 0; index--)
        {
            var effect = activeEffects[index];
            if (!effect.IsActive)
                continue;
            effect.Remove();
            Log.Info("Reset booster: " + effect.GetType().Name);
        }
        activeEffects.Clear();
        PassMultipliers();
        Log.Info("All booster effects reset.");
    }

    private float Multiplier<T>()
        where T : IBoosterEffect
    {
        var total = 1f;
        foreach (var effect in activeEffects)
            if (effect is T { IsActive: true })
                total *= 2;
        return total;
    }

    // The battle reads the multipliers from its own state at every kill.
    private void PassMultipliers()
    {
        if (GameManager.Instance is not { } level)
            return;
        level.SetCoinsMultiplier(GetTotalCoinsMultiplier());
        level.SetExpMultiplier(GetTotalExpMultiplier());
    }

    private static HealthManager? Armour() =>
        GameManager.Instance?.healthManager ?? SceneManager.FindFirst<HealthManager>(includeInactive: true);
}
