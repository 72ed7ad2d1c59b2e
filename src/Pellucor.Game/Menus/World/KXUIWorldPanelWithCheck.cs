namespace Pellucor.Game.Menus;

/// <summary>A world panel that parks off screen while its target is behind the camera.</summary>
public sealed class KXUIWorldPanelWithCheck : KXUIWorldPanel
{
    public Vector2 _hiddenPosition { get; init; } = new(0, -2000);

    protected override void Place(Rect rect, Vector2 canvas, float depth)
    {
        if (depth < 0)
            rect.Position = _hiddenPosition;
        else
            base.Place(rect, canvas, depth);
    }
}
