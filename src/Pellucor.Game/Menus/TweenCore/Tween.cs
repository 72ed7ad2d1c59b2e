using EngineTween = Pellucor.Engine.Tweens.Tween;

namespace Pellucor.Game.Menus.TweenCore;

/// <summary>
/// A small tween that hands one value a frame to a callback, from a start to an end over a duration, and reports its
/// end. It runs on the engine's tweens; every tween is registered from its making until it is killed.
/// </summary>
public abstract class Tween
{
    private static readonly Func<float, float> Identity = p => p;

    private static readonly List<Tween> _Tweens = [];

    static Tween() => Runtime.OnReset(_Tweens.Clear);

    private Action? m_OnComplete;
    private bool m_Run;
    private Task? m_Task;
    private EngineTween? running;

    protected Func<float, float> m_Interpolator = Identity;

    protected Tween() => _Tweens.Add(this);

    /// <summary>The tweens made and not yet killed.</summary>
    public static IReadOnlyList<Tween> Tweens => _Tweens;

    protected bool Run => m_Run;

    /// <summary>What a caller may await: the running loop, none once it was killed or completed.</summary>
    public Task? Task => m_Task;

    public event Action? Completed
    {
        add => m_OnComplete += value;
        remove => m_OnComplete -= value;
    }

    public Tween OnComplete(Action callback)
    {
        m_OnComplete = callback;
        return this;
    }

    public Tween SetCurve(Curve curve) => SetInterpolator(curve.Evaluate);

    public Tween SetInterpolator(Func<float, float> interpolator)
    {
        m_Interpolator = interpolator;
        return this;
    }

    /// <summary>Stops the tween; with <paramref name="playOnComplete"/> its completion callback runs first.</summary>
    public void Kill(bool playOnComplete = false)
    {
        m_Task = null;
        m_Run = false;
        running?.Kill();
        running = null;
        if (playOnComplete)
            m_OnComplete?.Invoke();
        m_OnComplete = null;
        _Tweens.Remove(this);
    }

    /// <summary>
    /// Runs the progress from 0 to 1 over the duration, handing each step to <paramref name="step"/>: the first at
    /// once, then one a frame. At its end the tween completes; a negative duration never ends.
    /// </summary>
    private protected void Start(float duration, Action<float> step, Action? ended = null)
    {
        running?.Kill();
        m_Run = true;
        step(0);
        var seconds = duration < 0 ? float.PositiveInfinity : duration;
        var tween = EngineTween.Value(0f, 1f, seconds, step).SetEase(Ease.Linear);
        tween.OnComplete(() =>
        {
            if (!m_Run)
                return;
            ended?.Invoke();
            Kill(playOnComplete: true);
        });
        running = tween;
        m_Task = tween.Completion();
    }
}
