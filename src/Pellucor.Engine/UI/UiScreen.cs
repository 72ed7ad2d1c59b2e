namespace Pellucor.Engine.UI;

/// <summary>
/// The window as the interface sees it. The canvas is 1920 units high and at least 1080 wide and grows sideways with
/// the window; a window narrower than 9:16 keeps the 1080 units and grows the canvas upward instead.
/// </summary>
public static class UiScreen
{
    public const float CanvasHeight = 1920;
    public const float MinCanvasWidth = 1080;

    private static readonly Vector2 DefaultPixels = new(1600, 900);

    /// <summary>The window's size in pixels; the window sets it, tests may too.</summary>
    public static Vector2 PixelSize { get; private set; } = DefaultPixels;

    /// <summary>Pixels per canvas unit.</summary>
    public static float Scale => MathF.Min(PixelSize.Y / CanvasHeight, PixelSize.X / MinCanvasWidth);

    public static Vector2 CanvasSize => PixelSize / Scale;

    public static void Resize(int width, int height) =>
        PixelSize = new Vector2(Math.Max(1, width), Math.Max(1, height));

    public static Vector2 ScreenToCanvas(Vector2 pixels) => pixels / Scale;

    public static Vector2 CanvasToScreen(Vector2 units) => units * Scale;

    internal static void Reset() => PixelSize = DefaultPixels;
}
