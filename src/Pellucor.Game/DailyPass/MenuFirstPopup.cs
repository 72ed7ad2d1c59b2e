using System.Collections;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.DailyPass;

/// <summary>
/// Tells the menu that its first popup is done: once, at the menu's start, as soon as nothing covers the watched
/// widget (the hangar's start button) after a moment to settle, unless a popup of the menu has told it already.
/// What opens by itself at the menu's start, such as the daily pass, waits for this.
/// </summary>
public sealed class MenuFirstPopup : Component
{
    /// <summary>Real seconds in which a popup of the menu's start has time to appear.</summary>
    public const float SettleSeconds = 0.5f;

    public required SceneObject Watched { get; init; }

    private bool told;

    protected override void OnEnable() => UIEvents.OnFirstPopupClosed += Heard;

    protected override void OnDisable() => UIEvents.OnFirstPopupClosed -= Heard;

    protected override void OnStart() => StartRoutine(WaitForMenu());

    private void Heard() => told = true;

    private IEnumerator WaitForMenu()
    {
        yield return Wait.RealSeconds(SettleSeconds);
        yield return Wait.Until(() => told || Uncovered());
        if (!told)
            UIEvents.OnFirstPopupClosed?.Invoke();
    }

    /// <summary>The widget is shown and nothing lies over it.</summary>
    private bool Uncovered()
    {
        var (ok, reason) = UiQuery.Check(Watched);
        return ok || reason == "not interactable";
    }
}
