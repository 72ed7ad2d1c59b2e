using Pellucor.Game.Foundation;

namespace Pellucor.Game.Loadout;

/// <summary>What the garage shows of a weapon in a slot: its clip now and its bounds, its numbers and its icon.</summary>
public sealed record WeaponDisplayData(
    string WeaponName,
    int CurrentClipAmount,
    int MaxClipAmount,
    int MinClipAmount,
    float Mass,
    float Power,
    string Icon,
    float IconWeightMultiplier,
    int InitialUpgradePrice,
    int UpgradePriceIncrement,
    int ClipAmountUpgradeStep,
    string WeaponDescription
);
