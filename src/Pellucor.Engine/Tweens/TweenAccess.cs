namespace Pellucor.Engine.Tweens;

/// <summary>Reads and writes the value that a tween changes.</summary>
internal abstract class TweenAccess<T>
{
    public abstract object? Target { get; }

    public abstract T Get();

    public abstract void Set(T value);
}
