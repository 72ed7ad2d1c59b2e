using Pellucor.Game.Progression;

namespace Pellucor.Game.Screens.Chests;

/// <summary>
/// The face of one reward: its icon, its name and, behind them, the light of its rarity.
/// </summary>
public sealed class LootFace : Component
{
    public required Image Icon { get; init; }

    public Label? Title { get; init; }

    /// <summary>The glow behind the face, tinted by the item's rarity.</summary>
    public Image? RarityLight { get; init; }

    /// <summary>The light of each rarity, Common first.</summary>
#pragma warning disable CA1819 // Set by the builder, read as a table.
    public Color[] RarityColors { get; init; } = [];
#pragma warning restore CA1819

    /// <summary>A picture of its own for an item, such as an aircraft's rendered model; none keeps the item's icon.</summary>
    public Func<ItemConfig, UiPicture?>? PictureOf { get; init; }

    public void Refresh(ItemConfig? item)
    {
        if (item is null)
            return;
        if (PictureOf?.Invoke(item) is { } picture)
            Icon.Picture = picture;
        else if (item.Icon.Length > 0)
            Icon.Picture = new IconPicture(item.Icon);
        if (Title is not null)
            Title.Text = item.Name;
        if (RarityLight is not null && RarityColors.Length > 0)
            RarityLight.Color = RarityColors[Math.Clamp((int)item.Rarity, 0, RarityColors.Length - 1)];
    }
}
