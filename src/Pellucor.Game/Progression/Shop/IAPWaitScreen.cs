using Pellucor.Game.Foundation;

namespace Pellucor.Game.Progression;

/// <summary>Blocks the screen while a store purchase runs, until the store answers or the player gives up waiting.</summary>
public sealed class IAPWaitScreen : Component
{
    protected override void OnCreate()
    {
        Owner.SetActive(false);
        UIEvents.IAPStart += Show;
        UIEvents.IAPDone += Hide;
    }

    protected override void OnDestroy()
    {
        UIEvents.IAPStart -= Show;
        UIEvents.IAPDone -= Hide;
    }

    public void Show() => Owner.SetActive(true);

    public void Hide(bool success) => Owner.SetActive(false);

    /// <summary>The cancel control: hides the overlay; the purchase itself goes on.</summary>
    public void AbortWaitScreen() => Owner.SetActive(false);
}
