namespace Pellucor.Game.Foundation;

/// <summary>
/// Clears its object's trail whenever the object is switched off, so that a copy handed out again somewhere else
/// starts a fresh trail rather than drawing a streak from where it last flew.
/// </summary>
public sealed class ResetTrailRenderer : Component
{
    protected override void OnDisable() => Owner.Get<Trail>()?.Clear();
}
