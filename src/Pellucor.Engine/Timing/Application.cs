namespace Pellucor.Engine.Timing;

/// <summary>
/// What the game asks of the program that shows it: how many pictures a second to draw at most. The window reads it
/// each picture; game time still advances in frames of 1/60 s whatever it is.
/// </summary>
public static class Application
{
    /// <summary>Pictures a second the window draws at most; 0 or less draws as often as the display takes them.</summary>
    public static int TargetFrameRate { get; set; } = -1;

    static Application() => Runtime.OnReset(() => TargetFrameRate = -1);

    /// <summary>
    /// The real seconds one picture should take at least: the display's own pace, or longer when the target frame
    /// rate asks for fewer pictures than the display shows.
    /// </summary>
    public static double PictureSeconds(double displaySeconds)
    {
        var display = displaySeconds > 0 ? displaySeconds : 0;
        return TargetFrameRate > 0 ? Math.Max(display, 1.0 / TargetFrameRate) : display;
    }
}
