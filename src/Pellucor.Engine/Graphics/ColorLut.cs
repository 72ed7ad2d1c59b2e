namespace Pellucor.Engine.Graphics;

/// <summary>
/// A colour grade as a gradient map: the picture's brightness picks a colour from shadows through mid-tones to
/// highlights. It stands where a look-up texture would.
/// </summary>
public sealed record ColorLut(string Name, Color Shadows, Color Midtones, Color Highlights)
{
    /// <summary>
    /// The texture of the screen that the grade stands for, added in full measure of the grade's amount: its grain,
    /// how much darker its rim falls, and how far its bright points bloom. An image intensifier's phosphor is grainy,
    /// seen down a tube, and flares round every light.
    /// </summary>
    public float Grain { get; init; }

    public float Vignette { get; init; }

    public float Bloom { get; init; }

    private const float IntensifierGrain = 0.13f;
    private const float IntensifierVignette = 0.6f;

    // A halo round what is hot, kept small enough that a vehicle keeps its outline inside it.
    private const float IntensifierBloom = 0.3f;

    /// <summary>Leaves every colour as it was.</summary>
    public static readonly ColorLut Neutral = new("Neutral", Color.Black, new Color(0.5f, 0.5f, 0.5f), Color.White);

    public static readonly ColorLut NightGreen = new(
        "Night green",
        Color.Hex("#020A04"),
        Color.Hex("#3FA34D"),
        Color.Hex("#D8FFD0")
    )
    {
        Grain = IntensifierGrain,
        Vignette = IntensifierVignette,
        Bloom = IntensifierBloom,
    };

    public static readonly ColorLut NightAmber = new(
        "Night amber",
        Color.Hex("#0A0602"),
        Color.Hex("#B07A2A"),
        Color.Hex("#FFF0C8")
    )
    {
        Grain = IntensifierGrain,
        Vignette = IntensifierVignette,
        Bloom = IntensifierBloom,
    };

    /// <summary>The graded colour of a brightness from 0 to 1.</summary>
    public Color Sample(float brightness)
    {
        brightness = Math.Clamp(brightness, 0, 1);
        return brightness < 0.5f
            ? Color.Lerp(Shadows, Midtones, brightness * 2)
            : Color.Lerp(Midtones, Highlights, brightness * 2 - 1);
    }
}
