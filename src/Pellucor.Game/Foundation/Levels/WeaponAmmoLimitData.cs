using System.ComponentModel.DataAnnotations;

namespace Pellucor.Game.Foundation;

/// <summary>One weapon's ammunition in a level: unlimited, or an amount for normal and for hard limits.</summary>
#pragma warning disable CA1051
public sealed class WeaponAmmoLimitData
{
    [Range(0, 100_000)]
    public int amount;

    [Range(0, 100_000)]
    public int amountHard;
    public bool IsUnlimited = true;

    /// <summary>The weapon asset that the limit is for; none for the kamikaze drone's.</summary>
    public DataAsset? weapon;

    /// <summary>The hard amount while the remote limits are hard, else the normal one. Callers test unlimited first.</summary>
    public int GetAmount() => RemoteConfigLoader.LimitedAmmoConfig.IsHard ? amountHard : amount;
}
#pragma warning restore CA1051
