using System.ComponentModel.DataAnnotations;
using System.Text.Json.Serialization;

namespace Pellucor.Game.Progression;

/// <summary>
/// One kind of reward that chests, packs, leagues, the base and the daily pass hand out, and that grants an amount of
/// itself. It also keeps the coin price of the paid in-mission booster, which grows with each use and is not saved.
/// </summary>
public abstract class ItemConfig : DataAsset
{
#pragma warning disable CA1051, IDE1006 // Data fields under their stored names.
    public string ID = "";
    public string Name = "";
    public string Description = "";

    /// <summary>The icon, by name.</summary>
    [Named("icon")]
    public string Icon = "";

    public Rarity Rarity = Rarity.Common;

    /// <summary>The player rank from which the item may drop.</summary>
    [Range(0, 100_000)]
    public int MinLevelRequired;

    [Range(-1, 100_000)]
    public int _ABLevelRequired = -1;

    [Range(0, 10_000_000)]
    public int _priceInGems = 1;

    [Range(0, 10_000_000)]
    public int _originalPriceInCoins = 1000;

    [Range(0, 100)]
    public float _priceMultiplier = 1.25f;
    public bool Disabled;
#pragma warning restore CA1051, IDE1006

    private int? _priceInCoins;

    /// <summary>The rank from which it drops: the override when it is set (0 or more), else the asset's minimum.</summary>
    [JsonIgnore]
    public int LevelRequired
    {
        get => _ABLevelRequired >= 0 ? _ABLevelRequired : MinLevelRequired;
        set => _ABLevelRequired = value;
    }

    /// <summary>Grants that amount of the item to the player at once.</summary>
    public abstract void Collect(int amount);

    public virtual bool CanBeLooted() => !Disabled;

    public int GetShotPrice() => _priceInCoins ??= _originalPriceInCoins;

    public void ResetShotPrice() => _priceInCoins = _originalPriceInCoins;

    /// <summary>Raises the price by its multiplier, rounded up to a step of 100.</summary>
    public void IncreaseShotPrice() => _priceInCoins = NextShotPrice(GetShotPrice(), _priceMultiplier);

    public static int NextShotPrice(int price, float multiplier)
    {
        var rounded = (int)MathF.Round(multiplier * price, MidpointRounding.ToEven);
        return (int)MathF.Ceiling(rounded / 100f) * 100;
    }

    protected override IEnumerable<(string Field, string Problem)> Validate()
    {
        if (ID.Length == 0)
            yield return ("$.ID", "must name the item; saved rewards are keyed by it");
    }
}
