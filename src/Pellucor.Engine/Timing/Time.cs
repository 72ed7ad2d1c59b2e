namespace Pellucor.Engine.Timing;

/// <summary>
/// Game time advances in frames of 1/60 s whatever the display's rate, and physics in steps of 0.02 s. Inside a
/// physics step the frame time is the step.
/// </summary>
public static class Time
{
    public const float FrameSeconds = 1f / 60f;
    public const float PhysicsStepSeconds = 0.02f;

    // Kept in double so that waits of whole seconds end on the frame a player would count, not one late.
    private static double now;
    private static double unscaledNow;

    /// <summary>Scaled seconds of this frame, or of this physics step while one runs.</summary>
    public static float DeltaTime => InPhysicsStep ? PhysicsStepSeconds * TimeScale : FrameSeconds * TimeScale;

    public static float UnscaledDeltaTime => InPhysicsStep ? PhysicsStepSeconds : FrameSeconds;

    /// <summary>Game seconds since the engine started; stops at time scale 0.</summary>
    public static float Now => (float)now;

    /// <summary>Real frame seconds since the engine started, whatever the time scale.</summary>
    public static float UnscaledNow => (float)unscaledNow;

    public static int FrameCount { get; private set; }

    /// <summary>How fast game time runs; 0 stops game time, while updates, UI input and real-time waits go on.</summary>
    public static float TimeScale
    {
        get;
        set =>
            field =
                value >= 0 && float.IsFinite(value)
                    ? value
                    : throw new ArgumentOutOfRangeException(nameof(value), value, "Time scale must be 0 or more.");
    } = 1;

    internal static bool InPhysicsStep { get; set; }

    internal static double PreciseNow => now;

    internal static double PreciseUnscaledNow => unscaledNow;

    internal static void AdvanceFrame()
    {
        FrameCount++;
        now += (double)FrameSeconds * TimeScale;
        unscaledNow += FrameSeconds;
    }

    internal static void Reset()
    {
        now = 0;
        unscaledNow = 0;
        FrameCount = 0;
        TimeScale = 1;
        InPhysicsStep = false;
    }
}
