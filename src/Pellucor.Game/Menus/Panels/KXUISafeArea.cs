namespace Pellucor.Game.Menus;

/// <summary>Fits a panel's rectangle to the part of the screen that nothing of the device covers.</summary>
public sealed class KXUISafeArea : Component
{
    private Rect? _rectTransform;
    private Vector4 _prevSafeArea;
    private Vector2 lastSize;

    /// <summary>The safe area in pixels (x, y, width, height); the whole window on the desktop.</summary>
    public static Func<Vector4> SafeArea { get; set; } =
        () => new Vector4(0, 0, UiScreen.PixelSize.X, UiScreen.PixelSize.Y);

    protected override void OnCreate()
    {
        _rectTransform = Owner.Get<Rect>();
        Refresh();
    }

    protected override void OnEnable() => Refresh();

    protected override void OnUpdate()
    {
        if (_rectTransform is { } rect && rect.Size != lastSize)
            Refresh();
    }

    private void Refresh()
    {
        if (_rectTransform is not { } rect)
            return;
        lastSize = rect.Size;
        var area = SafeArea();
        if (area == _prevSafeArea)
            return;
        _prevSafeArea = area;
        var screen = UiScreen.PixelSize;
        rect.AnchorMin = new Vector2(area.X / screen.X, area.Y / screen.Y);
        rect.AnchorMax = new Vector2((area.X + area.Z) / screen.X, (area.Y + area.W) / screen.Y);
    }
}
