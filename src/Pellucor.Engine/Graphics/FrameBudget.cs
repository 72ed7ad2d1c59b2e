namespace Pellucor.Engine.Graphics;

/// <summary>
/// Keeps the frame within its budget by drawing the 3D picture smaller when frames run long and larger again when
/// there is room: a share of the picture that the render scale asks for, never above it and never below
/// <see cref="LowestShare"/>. A busy or weaker machine thus holds its frame rate with a softer picture instead of
/// stuttering at full size. Frames are judged by the mean of a short run rather than one by one, so that a single
/// slow frame does not blur the picture, and a step up is taken only when even the frame it predicts fits.
/// </summary>
public sealed class FrameBudget
{
    /// <summary>30 frames a second.</summary>
    public const double BudgetMilliseconds = 1000.0 / 30;

    /// <summary>The smallest share of the asked-for picture, each way: a quarter of its pixels.</summary>
    public const float LowestShare = 0.5f;

    // The mean aims well below the budget, so that the slower frames about it still fit in it.
    private const double AimMilliseconds = 22;
    private const double OverMilliseconds = 26;
    private const int RunFrames = 12;
    private const float StepUp = 0.05f;
    private const float LargestStepDown = 0.8f;

    /// <summary>Runs in a row, at the smallest picture and still over budget, after which the frames count as slow.</summary>
    public const int SlowRuns = 25;

    private readonly double[] run = new double[RunFrames];
    private int count;
    private int slowRuns;

    /// <summary>
    /// Raised when the picture has stood at its smallest for <see cref="SlowRuns"/> runs and the frames still run
    /// long, and again after as many more: a smaller picture is no longer enough, and only a lighter look helps.
    /// </summary>
    public static event Action? StaysSlow;

    /// <summary>The share of the asked-for picture's width and height to draw; 1 draws it whole.</summary>
    public float Share { get; private set; } = 1;

    /// <summary>Notes the milliseconds that a whole frame took, the wait for the display's pace excluded.</summary>
    public void Note(double milliseconds)
    {
        if (!double.IsFinite(milliseconds) || milliseconds < 0)
            return;
        run[count++] = milliseconds;
        if (count < RunFrames)
            return;
        count = 0;
        var mean = run.Average();
        slowRuns = Share <= LowestShare && mean > OverMilliseconds ? slowRuns + 1 : 0;
        Share = Next(Share, mean);
        if (slowRuns >= SlowRuns)
        {
            slowRuns = 0;
            StaysSlow?.Invoke();
        }
    }

    /// <summary>Starts again at the whole picture, as after a change of scene or window.</summary>
    public void Reset()
    {
        count = 0;
        slowRuns = 0;
        Share = 1;
    }

    /// <summary>
    /// The share to draw next after a run of frames that typically took <paramref name="milliseconds"/> at
    /// <paramref name="share"/>. The cost of drawing goes with the pixels, the square of the share: a long run steps
    /// down as far as that predicts the aim needs, and a short one steps up when the larger picture should still fit.
    /// </summary>
    public static float Next(float share, double milliseconds)
    {
        if (milliseconds > OverMilliseconds)
        {
            var wanted = share * (float)Math.Sqrt(AimMilliseconds / milliseconds);
            return Math.Clamp(MathF.Max(wanted, share * LargestStepDown), LowestShare, 1);
        }
        var up = MathF.Min(1, share + StepUp);
        var ratio = up / share;
        return up > share && milliseconds * ratio * ratio < AimMilliseconds ? up : share;
    }
}
