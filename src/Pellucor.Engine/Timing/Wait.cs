namespace Pellucor.Engine.Timing;

/// <summary>
/// What a routine yields or an async method awaits: the next frame, the end of this frame, game seconds (which stop at
/// time scale 0), real seconds, a number of frames, or a condition. A wait is a plain description, so one can be kept
/// and reused; the time counts from each yield or await. Apart from the end of the frame, a wait is never over in the
/// frame that began it.
/// </summary>
public sealed class Wait
{
    private Wait(WaitKind kind, double amount = 0, Func<bool>? condition = null, Scenes.Component? owner = null)
    {
        Kind = kind;
        Amount = amount;
        Condition = condition;
        Owner = owner;
    }

    /// <summary>Resumes in the next frame, after the updates; a routine may also yield null for this.</summary>
    public static Wait NextFrame { get; } = new(WaitKind.NextFrame);

    /// <summary>Resumes at the end of this frame, after the late updates and before the destroys.</summary>
    public static Wait EndOfFrame { get; } = new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal double Amount { get; }

    internal Func<bool>? Condition { get; }

    /// <summary>The component whose end ends an await of this wait; null for none.</summary>
    internal Scenes.Component? Owner { get; }

    /// <summary>Game seconds: they stop while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Real seconds of frames, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>A whole number of frames; 0 or 1 is the next frame.</summary>
    public static Wait Frames(int frames) => new(WaitKind.Frames, Math.Max(1, frames));

    /// <summary>Resumes in the first frame after this one where the condition holds; it is asked once a frame.</summary>
    public static Wait Until(Func<bool> condition) =>
        new(WaitKind.Until, condition: condition ?? throw new ArgumentNullException(nameof(condition)));

    /// <summary>Resumes in the first frame after this one where the condition no longer holds.</summary>
    public static Wait While(Func<bool> condition)
    {
        ArgumentNullException.ThrowIfNull(condition);
        return new(WaitKind.Until, condition: () => !condition());
    }

    /// <summary>
    /// The same wait tied to a component: an async method that awaits it is dropped, not resumed, once the component
    /// is destroyed, as a routine dies with its object. For animations of screens that may close meanwhile.
    /// </summary>
    public Wait For(Scenes.Component owner) =>
        new(Kind, Amount, Condition, owner ?? throw new ArgumentNullException(nameof(owner)));

    public WaitAwaiter GetAwaiter() => new(this);

    public override string ToString() =>
        Kind is WaitKind.Seconds or WaitKind.RealSeconds ? $"{Kind} {Amount}" : $"{Kind}";
}
