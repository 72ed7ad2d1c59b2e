namespace Pellucor.Engine.Timing;

/// <summary>
/// Game time advances in frames of 1/60 s whatever the display's rate, and physics in steps of 0.02 s. Inside a
/// physics step the frame time is the step.
/// </summary>
public static class Time
{
    public const float FrameSeconds = 1f / 60f;
    public const float PhysicsStepSeconds = 0.02f;

    /// <summary>Scaled seconds of this frame, or of this physics step while one runs.</summary>
    public static float DeltaTime => InPhysicsStep ? PhysicsStepSeconds * TimeScale : FrameSeconds * TimeScale;

    public static float UnscaledDeltaTime => InPhysicsStep ? PhysicsStepSeconds : FrameSeconds;

    /// <summary>The scaled length of one physics step.</summary>
    public static float FixedDeltaTime => PhysicsStepSeconds * TimeScale;

    /// <summary>Game seconds since the engine started; stops at time scale 0.</summary>
    public static float Now { get; private set; }

    /// <summary>Real frame seconds since the engine started, whatever the time scale.</summary>
    public static float UnscaledNow { get; private set; }

    public static int FrameCount { get; private set; }

    /// <summary>How fast game time runs; 0 stops game time, while updates, UI input and real-time waits go on.</summary>
    public static float TimeScale
    {
        get;
        set => field = value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "Negative.");
    } = 1;

    internal static bool InPhysicsStep { get; set; }

    internal static void AdvanceFrame()
    {
        FrameCount++;
        Now += FrameSeconds * TimeScale;
        UnscaledNow += FrameSeconds;
    }

    internal static void Reset()
    {
        Now = 0;
        UnscaledNow = 0;
        FrameCount = 0;
        TimeScale = 1;
        InPhysicsStep = false;
    }
}
