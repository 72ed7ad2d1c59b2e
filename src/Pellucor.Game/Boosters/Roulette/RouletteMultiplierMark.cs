using System.Globalization;

namespace Pellucor.Game.Boosters.Roulette;

/// <summary>
/// The "x2" beside a level's coins or experience on the end panels while a roulette card multiplied them, so that the
/// player sees what the card did.
/// </summary>
public sealed class RouletteMultiplierMark : Component
{
    public required SceneObject Mark { get; init; }

    public required Label Text { get; init; }

    /// <summary>Whether the mark follows the coins; else the experience.</summary>
    public bool Coins { get; init; } = true;

    protected override void OnEnable()
    {
        var factor = Coins
            ? BoostersRouletteEffectManager.CoinsMultiplier
            : BoostersRouletteEffectManager.ExpMultiplier;
        Mark.SetActive(factor > 1);
        Text.Text = "x" + factor.ToString("0.#", CultureInfo.InvariantCulture);
    }
}
