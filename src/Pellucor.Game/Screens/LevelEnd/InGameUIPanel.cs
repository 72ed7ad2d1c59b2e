using Pellucor.Game.Foundation;

namespace Pellucor.Game.Screens.LevelEnd;

/// <summary>
/// Hides the battle's overlay panels when a module asks for the gameplay panel to go, and brings back only those
/// that it hid itself.
/// </summary>
public sealed class InGameUIPanel : Component
{
#pragma warning disable CA1002, CA2227 // The scene's list, extended by widgets made later.
    public List<SceneObject> GameplayPanels { get; init; } = [];
#pragma warning restore CA1002, CA2227

    private readonly List<SceneObject> _disabledPanels = [];

    protected override void OnCreate() => UIEvents.OnGameplayPanelVisibility += TogglePanels;

    protected override void OnDestroy() => UIEvents.OnGameplayPanelVisibility -= TogglePanels;

    public void AddPanel(SceneObject panel) => GameplayPanels.Add(panel);

    public void TogglePanels(bool on)
    {
        if (on)
        {
            foreach (var panel in _disabledPanels)
                if (panel.Exists())
                    panel.SetActive(true);
            _disabledPanels.Clear();
            return;
        }
        foreach (var panel in GameplayPanels)
        {
            if (!panel.Exists() || !panel.ActiveInHierarchy)
                continue;
            panel.SetActive(false);
            _disabledPanels.Add(panel);
        }
    }
}
