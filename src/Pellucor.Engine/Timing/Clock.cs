namespace Pellucor.Engine.Timing;

/// <summary>
/// The wall clock of the game: daily rewards, timers that run while the game is closed, last-login records. It is
/// injected, so that a test can set the date; frame timing never reads it.
/// </summary>
public static class Clock
{
    public static TimeProvider Provider
    {
        get;
        set => field = value ?? throw new ArgumentNullException(nameof(value));
    } = TimeProvider.System;

    public static DateTimeOffset UtcNow => Provider.GetUtcNow();

    /// <summary>The time in the provider's local zone.</summary>
    public static DateTimeOffset Now => Provider.GetLocalNow();

    /// <summary>The local date.</summary>
    public static DateTime Today => Now.Date;

    internal static void Reset() => Provider = TimeProvider.System;
}
