namespace Pellucor.Engine.UI;

/// <summary>
/// The window as the interface sees it. The canvas is 1920 units high and at least 1080 wide and grows sideways with
/// the window; a window narrower than 9:16 keeps the 1080 units and grows the canvas upward instead.
/// </summary>
public static class UiScreen
{
    public const float CanvasHeight = 1920;
    public const float MinCanvasWidth = 1080;

    /// <summary>The window's size in pixels, as <see cref="Screen"/> holds it.</summary>
    public static Vector2 PixelSize => new(Screen.Width, Screen.Height);

    /// <summary>Pixels per canvas unit.</summary>
    public static float Scale => MathF.Min(PixelSize.Y / CanvasHeight, PixelSize.X / MinCanvasWidth);

    public static Vector2 CanvasSize => PixelSize / Scale;

    /// <summary>Sets the window's size, for tests and tools; the window sets it through <see cref="Screen"/>.</summary>
    public static void Resize(int width, int height) => Screen.Resize(width, height);

    public static Vector2 ScreenToCanvas(Vector2 pixels) => pixels / Scale;

    public static Vector2 CanvasToScreen(Vector2 units) => units * Scale;
}
