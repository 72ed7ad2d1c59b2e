using Pellucor.Game.Foundation;

namespace Pellucor.Game.Menus;

/// <summary>
/// Builds the screen's canvases at start, in a set order, each drawn over the ones before it: the drawing orders grow
/// in steps of <see cref="OrderGap"/>, leaving room between neighbours.
/// </summary>
public sealed class UISpawner : SingletonMB<UISpawner>
{
    public bool ShouldPersist { get; init; }

    public int OrderGap { get; init; } = 10;

    /// <summary>The templates, each under the kind of panel that its copies carry.</summary>
    public required IReadOnlyList<(PanelTypes PanelType, Template<UIPanel> Template)> PanelTemplates { get; init; }

    /// <summary>Which panels to make, bottom first.</summary>
    public required IReadOnlyList<PanelTypes> PanelOrder { get; init; }

    protected override void OnCreate()
    {
        if (Instance is { } other && other != this)
        {
            Owner.Destroy();
            return;
        }
        if (ShouldPersist)
            SceneManager.KeepAcrossLoads(Owner);
        SpawnCanvases();
    }

    public void SpawnCanvases()
    {
        var order = OrderGap;
        foreach (var type in PanelOrder)
        {
            var template = PanelTemplates.FirstOrDefault(t => t.PanelType == type).Template;
            if (template is null)
            {
                Log.Error("UISpawner: Panel type " + type + " is missing skipping this panel.");
                continue;
            }
            var panel = template.Spawn(Owner.Transform);
            var canvas = panel.Owner.Get<Canvas>()
                ?? throw new InvalidOperationException($"UISpawner: {template.Name} has no canvas.");
            canvas.SortOrder = order;
            order += OrderGap;
        }
    }
}
