using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Screens.LevelEnd;

/// <summary>The screen over the stopped battle once every main target is down; its button ends the level.</summary>
public sealed class ContinueMenuScreen : Component
{
    protected override void OnCreate()
    {
        UIEvents.OpenContinueMenu += OpenContinueMenu;
        Owner.SetActive(false);
    }

    protected override void OnDestroy() => UIEvents.OpenContinueMenu -= OpenContinueMenu;

    public void OpenContinueMenu() => Owner.SetActive(true);

    public void OnContinueClicked()
    {
        if (!Owner.ActiveInHierarchy)
            return;
        Owner.SetActive(false);
        GameManager.Instance?.LevelEnded();
    }
}
