namespace Pellucor.Content.Theme;

/// <summary>
/// Keeps a scroll area no taller than what it holds, up to its greatest height, so that a short list sits in a short
/// panel and only a long one scrolls.
/// </summary>
public sealed class ScrollFitsContent : Component
{
    public required Rect Viewport { get; init; }

    public required Rect Content { get; init; }

    public required float MaxHeight { get; init; }

    protected override void OnLateUpdate()
    {
        var height = Math.Clamp(Content.Size.Y, 1, MaxHeight);
        if (MathF.Abs(Viewport.SizeDelta.Y - height) > 0.5f)
            Viewport.SizeDelta = Viewport.SizeDelta with { Y = height };
    }
}
