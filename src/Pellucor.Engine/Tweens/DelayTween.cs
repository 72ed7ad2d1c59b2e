namespace Pellucor.Engine.Tweens;

/// <summary>A callback after some seconds, as a tween: it can be killed, by its target too, and dies with its link.</summary>
public sealed class DelayTween : Tween
{
    internal DelayTween(float seconds, Action callback)
        : base(seconds)
    {
        Ease = Ease.Linear;
        CompleteCallback = callback;
    }

    protected override void OnBegin() { }

    protected override void Render(float eased, int cycles) { }
}
