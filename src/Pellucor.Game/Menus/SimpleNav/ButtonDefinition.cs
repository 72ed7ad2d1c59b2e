using Pellucor.Game.Foundation;

namespace Pellucor.Game.Menus;

/// <summary>The looks of one category of the simple bar, and the side of play that it keeps to.</summary>
public sealed record ButtonDefinition
{
    public required ButtonCategory Category { get; init; }

    public bool PrefersLeft { get; init; }

    public UiPicture? DefaultIcon { get; init; }

    public UiPicture? LockedIcon { get; init; }

    public Color selectedColor { get; init; } = Color.White;
}
