namespace Pellucor.Engine.Graphics;

/// <summary>
/// The renderer's settings that the game changes: render scale, quality level and the two lists of switchable
/// features. The window's renderer reads them every drawn frame.
/// </summary>
public static class Rendering
{
    public const int ReferenceHeight = 1440;
    public const int DefaultQuality = 4;

    static Rendering() => Runtime.OnReset(Reset);

    /// <summary>A share of a 1440-pixel-high picture, capped at the window's own pixels; changeable every frame.</summary>
    public static float RenderScale
    {
        get;
        set => field = Math.Clamp(value, 0.1f, 4);
    } = 1;

    /// <summary>0 to 5; see <see cref="QualityLevel"/>.</summary>
    public static int Quality
    {
        get;
        set => field = Math.Clamp(value, 0, QualityLevel.Levels.Count - 1);
    } = DefaultQuality;

    public static QualityLevel Settings => QualityLevel.Levels[Quality];

    /// <summary>The battle renderer: feature 0 is the post-process that the thermal view switches.</summary>
    public static RendererData Battle { get; private set; } = RendererData.CreateBattle();

    /// <summary>The overlay renderer: feature 1 is the tape look of the drones' cameras.</summary>
    public static RendererData Overlay { get; private set; } = RendererData.CreateOverlay();

    /// <summary>Set by the window's renderer; null when running headless.</summary>
    public static IRenderBackend? Backend { get; set; }

    /// <summary>What the last drawn frame cost.</summary>
    public static RenderStats LastFrame { get; set; } = new();

    /// <summary>The size of the 3D picture for a window: the scaled reference height, capped at the window's.</summary>
    public static (int Width, int Height) PictureSize(int windowWidth, int windowHeight, float renderScale)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        var height = Math.Clamp((int)MathF.Round(ReferenceHeight * renderScale), 1, windowHeight);
        var width = Math.Clamp((int)MathF.Round(height * (float)windowWidth / windowHeight), 1, windowWidth);
        return (width, height);
    }

    private static void Reset()
    {
        RenderScale = 1;
        Quality = DefaultQuality;
        Battle = RendererData.CreateBattle();
        Overlay = RendererData.CreateOverlay();
        LastFrame = new RenderStats();
    }
}
