using System.Globalization;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Boosters;

/// <summary>
/// The single booster's button in a level: its uses per level, then one more use for each rewarded video. It makes
/// the selected booster's effect handler; with booster cards the card buttons take its place.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under their stored names.
public sealed class BoostersInGameButton : Component
{
    public required Label Quantity { get; init; }
    public required Image Icon { get; init; }
    public required SceneObject RVIcon { get; init; }

    /// <summary>The picture of a booster's icon.</summary>
    public Func<BoosterConfig, UiPicture>? IconOf { get; init; }

    public int _amountUsed;
#pragma warning restore CA1051, IDE1006

    public SceneObject? Handler { get; private set; }

    private int Left => (BoostersManager.Instance?.GetSelectedBooster()?.Quantity ?? 0) - _amountUsed;

    protected override void OnStart()
    {
        if (BoosterPower.CardMode)
        {
            Owner.SetActive(false);
            return;
        }
        Refresh();
        if (BoostersManager.Instance is { } manager && manager.GetSelectedBooster() is { } booster)
            Handler = manager.CreateHandler(booster);
    }

    public void Refresh()
    {
        if (BoostersManager.Instance?.GetSelectedBooster() is not { } booster)
            return;
        var left = Left;
        Quantity.Text = left > 0 ? left.ToString(CultureInfo.InvariantCulture) : "";
        if (IconOf is not null)
            Icon.Picture = IconOf(booster);
        RVIcon.SetActive(left <= 0);
    }

    public void OnClicked()
    {
        if (BoostersManager.Instance?.GetSelectedBooster() is not { } booster)
            return;
        if (Left <= 0)
        {
            Quorrel.ShowRewardedVideo(OnRVDone, "addFireShotGamePlay");
            return;
        }
        _amountUsed++;
        BoostersManager.DoBoosterEffect(booster.BoosterType);
        if (GameManager.Instance is { } manager)
            manager.NumberBoosterShotInLevel++;
        Refresh();
    }

    /// <summary>A watched-out video makes one more use available; the player presses again to use it.</summary>
    public void OnRVDone(bool success)
    {
        if (!success || !Owner.Exists())
            return;
        _amountUsed--;
        Refresh();
    }
}
