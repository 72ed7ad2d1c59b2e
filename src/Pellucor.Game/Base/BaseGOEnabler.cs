using Pellucor.Game.Foundation;

namespace Pellucor.Game.Base;

/// <summary>Hides its object while the base is open, such as the hangar's deck and its aircraft.</summary>
public sealed class BaseGOEnabler : Component
{
    protected override void OnCreate() => UIEvents.OpenBase += OpenBase;

    protected override void OnDestroy() => UIEvents.OpenBase -= OpenBase;

    public void OpenBase(bool open) => Owner.SetActive(!open);
}
