namespace Pellucor.Engine.Tweens;

/// <summary>Access through a getter and a setter that know their object.</summary>
internal sealed class DelegateAccess<T>(Func<T> get, Action<T> set) : TweenAccess<T>
{
    public override object? Target => null;

    public override T Get() => get();

    public override void Set(T value) => set(value);
}
