namespace Pellucor.Engine.Tweens;

/// <summary>Access to a property of a target through static accessors, which capture nothing.</summary>
internal sealed class TargetAccess<TTarget, T>(TTarget target, Func<TTarget, T> get, Action<TTarget, T> set)
    : TweenAccess<T>
    where TTarget : class
{
    public override object? Target => target;

    public override T Get() => get(target);

    public override void Set(T value) => set(target, value);
}
