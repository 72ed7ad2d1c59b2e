namespace Pellucor.Engine.Timing;

/// <summary>A wait that has begun: when, and when it ends.</summary>
internal readonly struct Waiting
{
    // Sums of frame times are not exact; a wait that is due to the microsecond is over.
    private const double Slack = 1e-6;

    private readonly int frame;
    private readonly double end;

    private Waiting(Wait wait, int frame, double end)
    {
        Wait = wait;
        this.frame = frame;
        this.end = end;
    }

    public Wait Wait { get; }

    public bool AtFrameEnd => Wait.Kind == WaitKind.EndOfFrame;

    public static Waiting Begin(Wait wait) =>
        new(
            wait,
            Time.FrameCount,
            wait.Kind switch
            {
                WaitKind.Seconds => Time.PreciseNow + wait.Amount,
                WaitKind.RealSeconds => Time.PreciseUnscaledNow + wait.Amount,
                WaitKind.Frames => Time.FrameCount + wait.Amount,
                _ => 0,
            }
        );

    /// <summary>Asked in the routine pass of a frame; a wait for the frame's end is asked only at the end.</summary>
    public bool IsOver()
    {
        if (Time.FrameCount <= frame)
            return false;
        return Wait.Kind switch
        {
            WaitKind.Seconds => Time.PreciseNow >= end - Slack,
            WaitKind.RealSeconds => Time.PreciseUnscaledNow >= end - Slack,
            WaitKind.Frames => Time.FrameCount >= end,
            WaitKind.Until => Wait.Condition!(),
            _ => true,
        };
    }
}
