using Pellucor.Engine.Storage;

namespace Pellucor.Engine.Graphics;

/// <summary>
/// The window's drawable size in pixels, and whether it fills the screen. The window sets the size and follows the
/// full-screen choice, which the player makes (F11 or the settings) and the preferences keep for the next start.
/// Headless runs keep the opening size.
/// </summary>
public static class Screen
{
    public const int DefaultWidth = 1600;
    public const int DefaultHeight = 900;

    /// <summary>The preference that keeps the full-screen choice.</summary>
    public const string FullScreenKey = "fullScreen";

    private static bool fullScreen;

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

    /// <summary>Whether the window fills the screen without a frame; a change is stored at once.</summary>
    public static bool FullScreen
    {
        get => fullScreen;
        set
        {
            if (fullScreen == value)
                return;
            fullScreen = value;
            Preferences.SetInt(FullScreenKey, value ? 1 : 0);
            FullScreenChanged?.Invoke(value);
        }
    }

    /// <summary>Raised with the new choice whenever full screen is switched.</summary>
    public static event Action<bool>? FullScreenChanged;

    /// <summary>Takes up the choice stored by an earlier run; the window calls it once the data folder is open.</summary>
    public static void LoadFullScreen() => fullScreen = Preferences.GetInt(FullScreenKey, 0) != 0;

    private static void Reset()
    {
        Resize(DefaultWidth, DefaultHeight);
        fullScreen = false;
        FullScreenChanged = null;
    }
}
