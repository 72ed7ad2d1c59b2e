using System.Globalization;

namespace Pellucor.Game.Boosters.Roulette;

/// <summary>
/// Makes one of the level's booster card buttons infinite for the level: a given one, or one picked at random from the
/// battle's card group. Removing it gives the button back its own state and count.
/// </summary>
public sealed class FreeInfiniteBooster : IBoosterEffect
{
    private readonly BoosterCardActivationButton? boosterButton;
    private int originalQuantity;
    private bool wasInfiniteBefore;

    public FreeInfiniteBooster(BoosterCardActivationButton? button = null)
    {
        boosterButton = button ?? PickButton();
        if (boosterButton is null)
            Log.Error("Failed to initialize FreeInfiniteBooster: boosterButton is null!");
    }

    public bool IsActive { get; private set; }

    /// <summary>The card buttons that the battle shows, where the effect could pick one.</summary>
    public static IReadOnlyList<BoosterCardActivationButton> Candidates() =>
        SceneManager.FindFirst<BoosterCardGroup>(includeInactive: true) is { } group
            ? group.Container.Owner.GetAllInChildren<BoosterCardActivationButton>(includeInactive: true)
            : [];

    public void Apply()
    {
        if (IsActive)
            return;
        if (boosterButton is null)
        {
            Log.Error("Cannot apply FreeInfiniteBooster: boosterButton is null!");
            return;
        }
        // A button that a first card made infinite shows no count: the count that the card itself holds is kept.
        originalQuantity = int.TryParse(
            boosterButton.Quantity.Text,
            NumberStyles.Integer,
            CultureInfo.InvariantCulture,
            out var shown
        )
            ? shown
            : boosterButton._usesLeft;
        wasInfiniteBefore = boosterButton._isInfinite;
        boosterButton.SetInfinite(true);
        IsActive = true;
        Log.Info("FreeInfiniteBooster applied: Infinite mode enabled.");
    }

    public void Remove()
    {
        if (!IsActive)
            return;
        if (boosterButton is null)
        {
            Log.Error("Cannot remove FreeInfiniteBooster: boosterButton is null!");
            return;
        }
        boosterButton.SetInfinite(wasInfiniteBefore);
        if (!wasInfiniteBefore)
            boosterButton.Quantity.Text = originalQuantity.ToString(CultureInfo.InvariantCulture);
        IsActive = false;
        Log.Info($"FreeInfiniteBooster removed: Quantity restored to {originalQuantity}.");
    }

    private static BoosterCardActivationButton? PickButton()
    {
        var group = SceneManager.FindFirst<BoosterCardGroup>(includeInactive: true);
        if (group is null)
        {
            Log.Error("BoosterCardGroup or its Container not found in scene!");
            return null;
        }
        var buttons = Candidates();
        if (buttons.Count == 0)
        {
            Log.Error("No BoosterCardActivationButton found in BoosterCardGroup.Container!");
            return null;
        }
        var chosen = buttons[Rand.Range(0, buttons.Count)];
        chosen.Owner.SetActive(true);
        Log.Info("Selected BoosterCardActivationButton: " + chosen.Owner.Name);
        return chosen;
    }
}
