namespace Pellucor.Game.Boosters;

/// <summary>A widget that hides itself whenever it is switched off, also with its parent, so it stays hidden after.</summary>
public sealed class HideOnDisable : Component
{
    protected override void OnDisable()
    {
        if (Owner.ActiveSelf)
            Owner.SetActive(false);
    }
}
