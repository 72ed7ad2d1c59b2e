namespace Pellucor.Game.Menus;

/// <summary>One pooled flying icon of the reward animator.</summary>
public sealed class ImageAnimationItem : Component
{
    public required Image Img { get; init; }

    public Rect Tr => Img.Rect;
}
