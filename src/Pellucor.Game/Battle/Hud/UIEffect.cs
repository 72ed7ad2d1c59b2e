namespace Pellucor.Game.Battle.Hud;

/// <summary>A small replayable effect on a HUD element.</summary>
public abstract class UIEffect : Component
{
    public abstract void Play();

    public abstract void Kill();
}
