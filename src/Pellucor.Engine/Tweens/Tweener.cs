namespace Pellucor.Engine.Tweens;

/// <summary>A tween of one value from its start, read when the tween begins, to an end value.</summary>
public abstract class Tweener<T> : Tween
    where T : struct
{
    private readonly TweenAccess<T> access;
    private T? from;

    private protected Tweener(TweenAccess<T> access, T end, float seconds, T? from)
        : base(seconds)
    {
        this.access = access;
        this.from = from;
        EndValue = end;
        Target = access.Target;
    }

    public T StartValue { get; private set; }

    public T EndValue { get; }

    /// <summary>Starts from this value in place of the one read when the tween begins.</summary>
    public Tweener<T> From(T start)
    {
        from = start;
        return this;
    }

    /// <summary>The value at a progress that may leave 0..1: eases overshoot and incremental loops add up.</summary>
    protected abstract T Interpolate(T start, T end, float progress);

    protected override void OnBegin() => StartValue = from ?? access.Get();

    protected override void Render(float eased, int cycles) =>
        access.Set(Interpolate(StartValue, EndValue, eased + cycles));
}
