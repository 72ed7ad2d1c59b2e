namespace Pellucor.Game.Menus;

/// <summary>One pooled amount label of the reward animator.</summary>
public sealed class TextAnimatedItem : Component
{
    public required Label Text { get; init; }

    public Rect Tr => Text.Rect;
}
