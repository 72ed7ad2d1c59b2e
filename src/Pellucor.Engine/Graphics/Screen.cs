namespace Pellucor.Engine.Graphics;

/// <summary>The window's drawable size in pixels. The window sets it; headless runs keep the opening size.</summary>
public static class Screen
{
    public const int DefaultWidth = 1600;
    public const int DefaultHeight = 900;

    static Screen() => Runtime.OnReset(Reset);

    public static int Width { get; private set; } = DefaultWidth;

    public static int Height { get; private set; } = DefaultHeight;

    public static float Aspect => Height > 0 ? (float)Width / Height : 1;

    /// <summary>Set by the window each frame; sizes below one pixel count as one.</summary>
    public static void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }

    private static void Reset() => Resize(DefaultWidth, DefaultHeight);
}
