using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Screens.Deck;

/// <summary>
/// The small face of a booster card: its icon, its name and the background of its rarity. The slot row, the card list
/// and the chest screen show cards with it.
/// </summary>
#pragma warning disable CA1819, IDE1006 // Widget fields under their stored names; the backgrounds are a table.
public sealed class CardItemView : Component
{
    public const string NamePlacement = "CardName";

    public required Image AvailableIcon { get; init; }

    public required Label NameText { get; init; }

    public DynamicLangText? _dynamicNameText { get; init; }

    /// <summary>The background of each rarity, Common first.</summary>
    public UiPicture[] RaritiesBG { get; init; } = [];

    public Image? CardBackground { get; init; }
#pragma warning restore CA1819, IDE1006

    private string _currentName = "";

    protected override void OnCreate() => RemoteConfigLoader.OnInitCompleted += ShowName;

    protected override void OnDestroy() => RemoteConfigLoader.OnInitCompleted -= ShowName;

    public void Refresh(DeckCardInstance card)
    {
        ArgumentNullException.ThrowIfNull(card);
        Refresh(card.Config);
    }

    public void Refresh(DeckCardGenericConfig card)
    {
        ArgumentNullException.ThrowIfNull(card);
        if (card.Icon.Length > 0)
            AvailableIcon.Picture = new IconPicture(card.Icon);
        _currentName = card.Name;
        ShowName();
        if (CardBackground is not null && RaritiesBG.Length > 0)
            CardBackground.Picture = RaritiesBG[Math.Clamp((int)card.Rarity, 0, RaritiesBG.Length - 1)];
    }

    private void ShowName() => CardTexts.Show(_dynamicNameText, NameText, NamePlacement, _currentName);
}
