namespace Pellucor.Game.Menus.TweenCore;

/// <summary>Waits a duration, then calls back once and completes.</summary>
public sealed class DoDelay : Tween
{
    public DoDelay Play(float duration, Action? callback)
    {
        Start(duration, _ => { }, callback);
        return this;
    }
}
