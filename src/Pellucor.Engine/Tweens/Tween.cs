using Pellucor.Engine.Scenes;

namespace Pellucor.Engine.Tweens;

/// <summary>
/// A running change over time: a value tween, a punch, a shake, a sequence or a delayed call. A tween begins in the
/// frame it is made, or when its delay has passed, and reads its start value then. It advances once a frame after
/// the updates, in game time or, when unscaled, in real time, and kills itself when it completes or its target or
/// linked object is destroyed. Settings are chained through the extension methods of <see cref="TweenSettings"/>.
/// </summary>
public abstract class Tween
{
    // Summed frame times miss round numbers by a hair: a 1 s tween ends on its 60th frame, not its 61st.
    internal const float Epsilon = 1e-4f;

    private bool fresh = true;
    private double elapsed;
    private double lastLocal = -1;
    private int lastCycle;
    private TaskCompletionSource? completion;

    protected Tween(float seconds)
    {
        Duration = MathF.Max(0, seconds);
        Ease = DefaultEase;
        TweenRunner.Add(this);
    }

    /// <summary>The ease of tweens that set none; sequences and shakes keep their own linear default.</summary>
    public static Ease DefaultEase { get; set; } = Ease.OutQuad;

    /// <summary>Seconds of one cycle, without the delay.</summary>
    public float Duration { get; protected set; }

    public float Delay { get; internal set; }

    /// <summary>Number of cycles; -1 loops until killed.</summary>
    public int Loops { get; internal set; } = 1;

    public LoopType LoopType { get; internal set; }

    public Ease Ease { get; internal set; }

    /// <summary>A keyed curve used in place of <see cref="Ease"/> when set.</summary>
    public Curve? EaseCurve { get; internal set; }

    /// <summary>Advances in real time, so it goes on at time scale 0.</summary>
    public bool IsUnscaled { get; internal set; }

    /// <summary>The object that kill, complete and pause by target find this tween under.</summary>
    public object? Target { get; internal set; }

    /// <summary>A scene object or component whose destruction kills this tween.</summary>
    public object? Link { get; internal set; }

    /// <summary>False once killed, which completion also does.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; private set; }

    public bool IsPlaying => IsActive && !IsPaused;

    public bool IsComplete { get; private set; }

    /// <summary>True once the delay has passed and the start value was read.</summary>
    public bool HasBegun { get; private set; }

    /// <summary>The sequence that drives this tween, if any.</summary>
    public Sequence? Parent { get; internal set; }

    internal Action? StartCallback { get; set; }

    internal Action? UpdateCallback { get; set; }

    internal Action? StepCompleteCallback { get; set; }

    internal Action? CompleteCallback { get; set; }

    internal Action? KillCallback { get; set; }

    /// <summary>Seconds of one cycle as the loop counts it; a sequence holds its delay inside each cycle.</summary>
    internal virtual float CycleSeconds => Duration;

    /// <summary>Seconds waited once before the first cycle.</summary>
    internal virtual float LeadSeconds => Delay;

    /// <summary>Seconds from the start to the end of the last cycle, delay included; infinite when looping forever.</summary>
    public float TotalSeconds => Loops < 0 ? float.PositiveInfinity : LeadSeconds + CycleSeconds * Loops;

    private SceneObject? Context => Owner(Target) ?? Owner(Link) ?? Parent?.Context;

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    public void TogglePause() => IsPaused = !IsPaused;

    /// <summary>Stops the tween where it is, or first jumps it to its end and runs its completion.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
            return;
        if (complete)
        {
            Complete();
            return;
        }
        IsActive = false;
        OnKilled();
        Invoke(KillCallback);
        completion?.TrySetResult();
    }

    /// <summary>Jumps to the end, runs the completion and kills the tween. A tween that loops forever ends its cycle.</summary>
    public void Complete()
    {
        if (!IsActive || IsComplete)
            return;
        try
        {
            if (Loops < 0)
            {
                if (!HasBegun)
                    Begin();
                EvaluateCycle(lastCycle, CycleSeconds, 0);
            }
            else
                Seek(TotalSeconds, 0);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Context);
        }
        Finish();
    }

    /// <summary>A task that finishes on the main thread when the tween completes or is killed.</summary>
    public Task Completion()
    {
        if (!IsActive)
            return Task.CompletedTask;
        completion ??= new TaskCompletionSource();
        return completion.Task;
    }

    /// <summary>Kills every tween found under the target; a transform and its object count as one target.</summary>
    public static void KillTarget(object target, bool complete = false)
    {
        var key = Key(target);
        var running = TweenRunner.Running;
        for (var i = 0; i < running.Count; i++)
            if (TweenRunner.IsRootOf(running[i], key))
                running[i].Kill(complete);
    }

    public static void CompleteTarget(object target) => KillTarget(target, complete: true);

    public static void PauseTarget(object target) => SetPaused(target, true);

    public static void PlayTarget(object target) => SetPaused(target, false);

    /// <summary>Whether a tween found under the target is playing.</summary>
    public static bool IsTweening(object target)
    {
        var key = Key(target);
        foreach (var tween in TweenRunner.Running)
            if (TweenRunner.IsRootOf(tween, key) && !tween.IsPaused)
                return true;
        return false;
    }

    public static void KillAll(bool complete = false)
    {
        var running = TweenRunner.Running;
        for (var i = 0; i < running.Count; i++)
            if (running[i].Parent is null)
                running[i].Kill(complete);
    }

    /// <summary>Tweens a value through a getter and a setter; the getter is read when the tween begins.</summary>
    public static FloatTween To(Func<float> get, Action<float> set, float end, float seconds) =>
        new(new DelegateAccess<float>(get, set), end, seconds);

    public static Vector2Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        new(new DelegateAccess<Vector2>(get, set), end, seconds);

    public static Vector3Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        new(new DelegateAccess<Vector3>(get, set), end, seconds);

    public static QuaternionTween To(Func<Quaternion> get, Action<Quaternion> set, Quaternion end, float seconds) =>
        new(new DelegateAccess<Quaternion>(get, set), end, seconds);

    public static ColorTween To(Func<Color> get, Action<Color> set, Color end, float seconds) =>
        new(new DelegateAccess<Color>(get, set), end, seconds);

    /// <summary>
    /// Tweens a property of a target, which becomes the tween's target for kill by target and dies with it. Pass
    /// static lambdas and nothing is captured. A widget's tween is then one line:
    /// <code>
    /// public static FloatTween FadeTo(this Graphic graphic, float alpha, float seconds) =>
    ///     Tween.To(graphic, static g => g.Alpha, static (g, a) => g.Alpha = a, alpha, seconds);
    /// </code>
    /// </summary>
    public static FloatTween To<TTarget>(
        TTarget target,
        Func<TTarget, float> get,
        Action<TTarget, float> set,
        float end,
        float seconds
    )
        where TTarget : class => new(new TargetAccess<TTarget, float>(target, get, set), end, seconds);

    public static Vector2Tween To<TTarget>(
        TTarget target,
        Func<TTarget, Vector2> get,
        Action<TTarget, Vector2> set,
        Vector2 end,
        float seconds
    )
        where TTarget : class => new(new TargetAccess<TTarget, Vector2>(target, get, set), end, seconds);

    public static Vector3Tween To<TTarget>(
        TTarget target,
        Func<TTarget, Vector3> get,
        Action<TTarget, Vector3> set,
        Vector3 end,
        float seconds
    )
        where TTarget : class => new(new TargetAccess<TTarget, Vector3>(target, get, set), end, seconds);

    public static QuaternionTween To<TTarget>(
        TTarget target,
        Func<TTarget, Quaternion> get,
        Action<TTarget, Quaternion> set,
        Quaternion end,
        float seconds
    )
        where TTarget : class => new(new TargetAccess<TTarget, Quaternion>(target, get, set), end, seconds);

    public static ColorTween To<TTarget>(
        TTarget target,
        Func<TTarget, Color> get,
        Action<TTarget, Color> set,
        Color end,
        float seconds
    )
        where TTarget : class => new(new TargetAccess<TTarget, Color>(target, get, set), end, seconds);

    /// <summary>Runs a value from one end to the other and hands each step to the callback.</summary>
    public static FloatTween Value(float from, float to, float seconds, Action<float> update) =>
        new(new DelegateAccess<float>(() => from, update), to, seconds, from);

    public static Vector2Tween Value(Vector2 from, Vector2 to, float seconds, Action<Vector2> update) =>
        new(new DelegateAccess<Vector2>(() => from, update), to, seconds, from);

    public static Vector3Tween Value(Vector3 from, Vector3 to, float seconds, Action<Vector3> update) =>
        new(new DelegateAccess<Vector3>(() => from, update), to, seconds, from);

    public static ColorTween Value(Color from, Color to, float seconds, Action<Color> update) =>
        new(new DelegateAccess<Color>(() => from, update), to, seconds, from);

    /// <summary>Calls back after the seconds; give it a target or a link so that it dies with its owner.</summary>
    public static DelayTween DelayedCall(float seconds, Action callback, bool unscaled = false)
    {
        var call = new DelayTween(seconds, callback);
        call.IsUnscaled = unscaled;
        return call;
    }

    /// <summary>Reads the start value; called once, when the delay has passed.</summary>
    protected abstract void OnBegin();

    /// <summary>Shows the tween at an eased progress; <paramref name="cycles"/> counts the changes added before it.</summary>
    protected abstract void Render(float eased, int cycles);

    /// <summary>Called once when the tween is killed, before the kill callback.</summary>
    protected virtual void OnKilled() { }

    /// <summary>Shows one cycle at a time inside it; a sequence overrides this to drive its children.</summary>
    internal virtual void EvaluateCycle(int cycle, float cycleTime, int cycles)
    {
        var seconds = CycleSeconds;
        var t = seconds > 0 ? Math.Clamp(cycleTime / seconds, 0, 1) : 1;
        if (LoopType == LoopType.Yoyo && cycle % 2 == 1)
            t = 1 - t;
        var added = LoopType == LoopType.Incremental ? cycle + cycles : cycles;
        Render(ApplyEase(t), added);
    }

    internal float ApplyEase(float t) => EaseCurve is { } curve ? curve.Evaluate(t) : Eases.Evaluate(Ease, t);

    /// <summary>Advances a tween that no sequence drives, once a frame.</summary>
    internal void Advance()
    {
        if (IsTargetGone)
        {
            Kill();
            return;
        }
        if (IsPaused)
            return;
        // The creation frame only begins the tween: a one-second tween made now ends 60 frames later.
        var step =
            fresh ? 0
            : IsUnscaled ? Timing.Time.UnscaledDeltaTime
            : Timing.Time.DeltaTime;
        fresh = false;
        elapsed += step;
        bool ended;
        try
        {
            ended = Seek(elapsed, 0);
        }
        catch (Exception exception)
        {
            // A setter that throws would throw every frame: the tween is logged once and dies.
            Log.Exception(exception, Context);
            Kill();
            return;
        }
        if (ended)
            Finish();
    }

    /// <summary>
    /// Shows the tween at a time since its start, delay included. Returns true when this call reached the end.
    /// </summary>
    internal bool Seek(double time, int cycles)
    {
        // In double, so that a tween that loops for hours keeps its step exact.
        var local = time - LeadSeconds;
        if (!HasBegun)
        {
            if (local < -Epsilon)
                return false;
            Begin();
        }
        local = Math.Max(local, 0);

        var seconds = CycleSeconds;
        var total = Loops < 0 ? double.PositiveInfinity : (double)seconds * Loops;
        var ended = local >= total - Epsilon;
        int cycle;
        double cycleTime;
        if (ended)
        {
            cycle = Loops - 1;
            cycleTime = seconds;
        }
        else if (seconds <= 0)
        {
            cycle = 0;
            cycleTime = 0;
        }
        else
        {
            cycle = (int)Math.Min(local / seconds, int.MaxValue - 1);
            cycleTime = local - cycle * seconds;
            if (cycleTime > seconds - Epsilon)
            {
                cycle++;
                cycleTime = 0;
            }
        }

        if (cycle > lastCycle)
        {
            // Finish the cycle that was left, so that a sequence runs its last callbacks, then count the turns.
            EvaluateCycle(cycle - 1, seconds, cycles);
            for (var i = lastCycle; i < cycle && i < lastCycle + 8; i++)
                Invoke(StepCompleteCallback);
        }
        EvaluateCycle(cycle, (float)cycleTime, cycles);
        Invoke(UpdateCallback);

        var reachedEnd = ended && lastLocal < total - Epsilon;
        if (reachedEnd)
            Invoke(StepCompleteCallback);
        lastCycle = cycle;
        lastLocal = ended ? total : local;
        return reachedEnd;
    }

    /// <summary>Runs a callback; an exception in it is logged with the target's path and the frame goes on.</summary>
    internal void Invoke(Action? callback)
    {
        if (callback is null)
            return;
        try
        {
            callback();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Context);
        }
    }

    private void Begin()
    {
        HasBegun = true;
        OnBegin();
        Invoke(StartCallback);
    }

    private void Finish()
    {
        if (!IsActive)
            return;
        IsComplete = true;
        Invoke(CompleteCallback);
        Kill();
    }

    private static void SetPaused(object target, bool paused)
    {
        var key = Key(target);
        foreach (var tween in TweenRunner.Running)
            if (TweenRunner.IsRootOf(tween, key))
                tween.IsPaused = paused;
    }

    internal static object Key(object target) => target is Transform transform ? transform.Owner : target;

    internal bool IsTargetGone => IsGone(Target) || IsGone(Link);

    private static bool IsGone(object? item) =>
        item switch
        {
            SceneObject sceneObject => sceneObject.IsDestroyed,
            Component component => component.IsDestroyed,
            Transform transform => transform.Owner.IsDestroyed,
            _ => false,
        };

    private static SceneObject? Owner(object? item) =>
        item switch
        {
            SceneObject sceneObject => sceneObject,
            Component component => component.OwnerOrNull,
            Transform transform => transform.Owner,
            _ => null,
        };

    internal static void Reset()
    {
        TweenRunner.Reset();
        DefaultEase = Ease.OutQuad;
    }
}
