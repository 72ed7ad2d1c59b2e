namespace Pellucor.Engine.Tweens;

/// <summary>
/// A timeline of tweens and callbacks. Append places after everything so far, Join beside the last placed tween,
/// Insert at a time. Each child reads its start value when the timeline first reaches it. A delay set on a sequence
/// is waited at the start of every cycle; callbacks run when the timeline passes them going forward. Give a child
/// its delay and loops before placing it, as its length is taken then.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Entry> children = [];
    private readonly List<(float At, Action Callback)> callbacks = [];
    private float lastPlacedAt;
    private float lastTime = -1;
    private int lastCycle = -1;

    public Sequence()
        : base(0) => Ease = Ease.Linear;

    internal override float CycleSeconds => Delay + Duration;

    internal override float LeadSeconds => 0;

    public Sequence Append(Tween tween) => Place(Duration, tween);

    /// <summary>Starts the tween together with the last appended, joined or inserted one.</summary>
    public Sequence Join(Tween tween) => Place(lastPlacedAt, tween);

    public Sequence Insert(float seconds, Tween tween) => Place(seconds, tween);

    /// <summary>Puts the tween at the start and moves everything else later by its length.</summary>
    public Sequence Prepend(Tween tween)
    {
        Shift(tween.TotalSeconds);
        return Place(0, tween);
    }

    public Sequence AppendInterval(float seconds)
    {
        CheckOpen();
        Duration += MathF.Max(0, seconds);
        return this;
    }

    public Sequence PrependInterval(float seconds)
    {
        CheckOpen();
        Shift(MathF.Max(0, seconds));
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public Sequence PrependCallback(Action callback) => InsertCallback(0, callback);

    public Sequence InsertCallback(float seconds, Action callback)
    {
        CheckOpen();
        seconds = MathF.Max(0, seconds);
        // Kept in time order, and in the order given at one time.
        var index = callbacks.FindLastIndex(entry => entry.At <= seconds) + 1;
        callbacks.Insert(index, (seconds, callback));
        Duration = MathF.Max(Duration, seconds);
        return this;
    }

    protected override void Render(float eased, int cycles) { }

    protected override void OnKilled()
    {
        foreach (var entry in children)
            entry.Tween.Kill();
    }

    internal override void EvaluateCycle(int cycle, float cycleTime, int cycles)
    {
        // Nothing in the timeline begins before the first delay has passed.
        if (lastCycle < 0 && cycleTime + Epsilon < Delay)
            return;
        var t = Duration > 0 ? Math.Clamp((cycleTime - Delay) / Duration, 0, 1) : 1;
        var backward = LoopType == LoopType.Yoyo && cycle % 2 == 1;
        if (backward)
            t = 1 - t;
        if (cycle != lastCycle)
        {
            lastCycle = cycle;
            if (!backward)
                lastTime = -1;
        }
        var time = ApplyEase(t) * Duration;
        var added = LoopType == LoopType.Incremental ? cycle + cycles : cycles;

        // Callbacks wait out the delay of each cycle and run only going forward, each with the children shown as
        // at its time, so that a long step keeps the order of the timeline.
        if (cycleTime + Epsilon >= Delay && time > lastTime)
        {
            foreach (var (at, callback) in callbacks)
                if (at > lastTime + Epsilon && at <= time + Epsilon)
                {
                    SeekChildren(at, added);
                    Invoke(callback);
                }
            lastTime = time;
        }
        SeekChildren(time, added);
    }

    protected override void OnBegin() { }

    /// <summary>
    /// Children not yet reached show their start, latest first, so that the earliest wins on a shared value; then
    /// the ones reached, in order. A child whose time has not changed is left alone.
    /// </summary>
    private void SeekChildren(float time, int added)
    {
        for (var i = children.Count - 1; i >= 0; i--)
            if (time + Epsilon < children[i].At)
                SeekChild(i, time, added);
        for (var i = 0; i < children.Count; i++)
            if (time + Epsilon >= children[i].At)
                SeekChild(i, time, added);
    }

    private void SeekChild(int index, float time, int added)
    {
        var entry = children[index];
        var tween = entry.Tween;
        if (!tween.IsActive || tween.IsTargetGone)
            return;
        var local = Math.Clamp(time - entry.At, 0, tween.TotalSeconds);
        if (time + Epsilon < entry.At && !tween.HasBegun)
            return;
        if (local == entry.LastLocal && added == entry.LastAdded)
            return;
        children[index] = entry with { LastLocal = local, LastAdded = added };
        if (tween.Seek(local, added))
            tween.Invoke(tween.CompleteCallback);
    }

    private Sequence Place(float seconds, Tween tween)
    {
        CheckOpen();
        if (tween.Parent is not null || !tween.IsActive || tween.HasBegun)
            throw new InvalidOperationException("A sequence takes only a new tween that nothing else drives.");
        if (tween.Loops < 0)
            throw new ArgumentException("A tween inside a sequence cannot loop forever.", nameof(tween));
        seconds = MathF.Max(0, seconds);
        tween.Parent = this;
        children.Add(new Entry(tween, seconds));
        lastPlacedAt = seconds;
        Duration = MathF.Max(Duration, seconds + tween.TotalSeconds);
        return this;
    }

    private void Shift(float seconds)
    {
        CheckOpen();
        for (var i = 0; i < children.Count; i++)
            children[i] = children[i] with { At = children[i].At + seconds };
        for (var i = 0; i < callbacks.Count; i++)
            callbacks[i] = callbacks[i] with { At = callbacks[i].At + seconds };
        lastPlacedAt += seconds;
        Duration += seconds;
    }

    private void CheckOpen()
    {
        if (HasBegun)
            throw new InvalidOperationException("A sequence cannot change once it has begun.");
    }

    private readonly record struct Entry(Tween Tween, float At, float LastLocal = -1, int LastAdded = 0);
}
