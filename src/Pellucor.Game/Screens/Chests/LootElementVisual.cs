/*
 * Shows one chest entry in its grid cell through a fixed order of calls: Setup builds the face and
 * leaves it at scale zero, Show flies it out, and Skip settles it. CardFabric chooses the face and
 * texts by the type of the entry's config, and _useProgressBar carries its decision on to the end
 * of Skip, where the bar appears. Elements are set up again for later chests, so what the previous
 * entry left behind has to be overwritten or hidden.
 */
using System.Globalization;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Screens.Chests;

/// <summary>
/// One entry of an opened chest: its face (a booster card, coins or gems) flies out of the chest large, then settles
/// into the grid with its amount and, for a card, how close it is to its next level.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Widget fields under their stored names.
public sealed class LootElementVisual : Component
{
    public required Template<LootFace> CardPrefab { get; init; }
    public required Template<LootFace> GoldPrefab { get; init; }
    public required Template<LootFace> GemPrefab { get; init; }

    /// <summary>The face of an aircraft's drone cards.</summary>
    public Template<LootFace>? DroneCardPrefab { get; init; }
    public required Rect LootParent { get; init; }
    public required SceneObject ProgressBar { get; init; }
    public required SceneObject NewIcon { get; init; }
    public required SceneObject UpgradeArrow { get; init; }
    public required Label AddedCardAmount { get; init; }
    public required Label AddedCurrencyAmount { get; init; }
    public required Label ItemText { get; init; }
    public required Label ProgressText { get; init; }
    public required Image FillImage { get; init; }
    public required SceneObject ProgressFullShine { get; init; }
#pragma warning restore CA1051, IDE1006

    private SceneObject? _currentVisual;
    private bool _useProgressBar;
    private Sequence? _currentTween;
    /// <summary>
    /// The canvas point where the fly-out starts, kept from Setup because Show runs later.
    /// </summary>
    private Vector2 _position;

    /// <summary>The face of the entry being shown; none before the first entry.</summary>
    public LootFace? Face => _currentVisual?.Get<LootFace>();

    /// <summary>Prepares the element for an entry that will fly out from a point of the canvas.</summary>
    public void Setup(ChestLoot.Loot loot, Vector2 position)
    {
        ArgumentNullException.ThrowIfNull(loot);
        // Cleared before CardFabric, which may switch it on again. The booster case there does not
        // touch it and relies on this reset.
        _useProgressBar = false;
        ProgressBar.SetActive(false);
        CardFabric(loot);
        _position = position;
        // Keeps the entry invisible in its cell until Show scales it up.
        LootParent.Scale = Vector2.Zero;
    }

    /// <summary>Builds the face for the entry's kind and writes its texts.</summary>
    public void CardFabric(ChestLoot.Loot loot)
    {
        ArgumentNullException.ThrowIfNull(loot);
        // A reused element still holds the face of its previous entry, which would otherwise stay
        // beside the new one.
        _currentVisual?.Destroy();
        _currentVisual = null;
        AddedCurrencyAmount.Text = "";
        var amount = loot.Amount.ToString(CultureInfo.InvariantCulture);
        switch (loot.Config)
        {
            // Has to stand before the plain card case, which matches every card. Here a card is
            // shown as a new booster, without amount or progress.
            case DeckCardGenericConfig card when ChestsManager.BoostsForGemsChestAvailable():
                Place(CardPrefab).Refresh(card);
                AddedCardAmount.Text = "";
                ItemText.Text = "booster";
                ProgressBar.SetActive(false);
                NewIcon.SetActive(true);
                UpgradeArrow.SetActive(false);
                ProgressText.Text = "";
                break;
            case DeckCardGenericConfig card:
                Place(CardPrefab).Refresh(card);
                AddedCardAmount.Text = "+" + amount;
                ItemText.Text = "Cards";
                // Set before CardProgress, which switches it off again when the deck has no
                // instance of the card.
                _useProgressBar = true;
                CardProgress(card, loot.Amount);
                break;
            case DroneCardItemConfig droneCard:
                DroneCardFace(droneCard);
                AddedCardAmount.Text = "+" + amount;
                ItemText.Text = "cards";
                ResetMarkers();
                // ResetMarkers leaves the fill and the shine alone, so they are cleared here.
                FillImage.FillAmount = 0;
                ProgressFullShine.SetActive(false);
                break;
            case GemItemConfig gems:
                Place(GemPrefab).Refresh(gems);
                Currency(amount, "gems");
                break;
            // Takes whatever is left, a null config included; LootFace.Refresh ignores null, so
            // the gold face then keeps its own look.
            default:
                Place(GoldPrefab).Refresh(loot.Config);
                Currency(amount, "coins");
                break;
        }
    }

    /// <summary>The fly-out: from the chest, up and twice the size.</summary>
    public void Show()
    {
        // Moved onto the chest first, because the target 400 units higher is measured from the
        // position this gives.
        LootParent.MoveToCanvas(_position);
        var up = LootParent.Position + new Vector2(0, 400);
        _currentTween = new Sequence()
            .Join(LootParent.ScaleTo(2, 0.5f))
            .Join(LootParent.MoveTo(up, 0.5f))
            .SetUnscaled()
            .LinkTo(this);
    }

    /// <summary>Settles into the grid; a card's progress shows once it has landed.</summary>
    public void Skip()
    {
        // In a fast chest this comes 0.05 s into the 0.5 s fly-out. Completing that first keeps it
        // from pulling against the two tweens below, which bring the face to the origin of its
        // parent at normal size.
        _currentTween?.Complete();
        LootParent.MoveTo(Vector2.Zero, 0.5f).SetUnscaled().LinkTo(this);
        LootParent
            .ScaleTo(1, 0.5f)
            .SetUnscaled()
            .LinkTo(this)
            .OnComplete(() =>
            {
                // Read on landing and not at the tap, so the bar does not travel with the face.
                if (_useProgressBar)
                    ProgressBar.SetActive(true);
            });
    }

    /// <summary>An aircraft card: the aircraft's picture and its name on the card's children of those names.</summary>
    private void DroneCardFace(DroneCardItemConfig card)
    {
        // Only logged: the gold face stands in below, so the entry still appears.
        if (DroneCardPrefab is null)
            Log.Error("DroneCardPrefab is not assigned in LootElementVisual!");
        var face = Place(DroneCardPrefab ?? GoldPrefab);
        face.Refresh(card);
        // These checks report and do not stop anything; Refresh has already run, and a missing
        // child leaves the rest of the face as it is.
        if (face.Owner.FindChild("DroneIconImage") is not { } icon)
            Log.Warning("DroneIconImage not found in DroneCardPrefab!");
        else if (icon.Get<Image>() is null || card.Icon.Length == 0)
            Log.Warning($"DroneIconImage component or Icon sprite missing for {card.droneType}");
        if (face.Owner.FindChild("DroneNameText") is not { } name)
            Log.Warning("DroneNameText not found in DroneCardPrefab!");
        else if (name.Get<Label>() is not { } label)
            Log.Warning($"DroneNameText component missing for {card.droneType}");
        else
            label.Text = card.Name;
    }

    private LootFace Place(Template<LootFace> prefab)
    {
        var face = prefab.Spawn(LootParent.Transform);
        // Goes in as the first child, ahead of whatever LootParent already holds. The face's owner
        // is then remembered, so that Face can find it and the next CardFabric can destroy it.
        face.Owner.Transform.SetSiblingIndex(0);
        _currentVisual = face.Owner;
        return face;
    }

    private void Currency(string amount, string name)
    {
        ResetMarkers();
        AddedCardAmount.Text = "";
        ItemText.Text = "";
        // The name must not be empty. "gems" gives the key LootCurrency_Gems; if the lookup
        // returns the key itself, there is no translation and the text becomes, say, "50 gems".
        var key = "LootCurrency_" + char.ToUpperInvariant(name[0]) + name[1..];
        var word = LocalizationManager.GetLocalizedString(key);
        AddedCurrencyAmount.Text = amount + " " + (word == key ? name : word);
    }

    private void ResetMarkers()
    {
        NewIcon.SetActive(false);
        UpgradeArrow.SetActive(false);
        ProgressText.Text = "";
        _useProgressBar = false;
    }

    private void CardProgress(DeckCardGenericConfig card, int added)
    {
        if (DeckManager.Instance?.GetCardInstance(card.ID) is not { } instance)
        {
            ResetMarkers();
            return;
        }
        // The chest was granted before it is shown, so this amount already includes the cards just
        // added.
        var owned = instance.Save.Amount;
        if (instance.IsLevelMax())
        {
            // At the top level there is no next price, so only the amount is written and the bar
            // is full, with no arrow.
            ProgressText.Text = owned.ToString(CultureInfo.InvariantCulture);
            FillImage.FillAmount = 1;
            ProgressFullShine.SetActive(true);
            NewIcon.SetActive(false);
            UpgradeArrow.SetActive(false);
            return;
        }
        var needed = instance.UpgradeCardsNeeded();
        ProgressText.Text = string.Create(CultureInfo.InvariantCulture, $"{owned}/{needed}");
        // 5 of 20 fills a quarter; 30 of 20 is held at 1 while the text still reads 30/20. A need
        // of zero counts as full and avoids a division by zero.
        FillImage.FillAmount = needed > 0 ? Math.Clamp(owned / (float)needed, 0, 1) : 1;
        var full = owned >= needed;
        ProgressFullShine.SetActive(full);
        UpgradeArrow.SetActive(full);
        // New means level 0 with nothing owned before: 5 added and 5 owned is new, 5 added and 8
        // owned is not.
        NewIcon.SetActive(instance.Save.Level == 0 && owned == added);
    }
}
