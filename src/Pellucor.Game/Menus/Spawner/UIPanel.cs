namespace Pellucor.Game.Menus;

/// <summary>Marks a screen canvas with its kind, for the spawner.</summary>
public sealed class UIPanel : Component
{
    public required PanelTypes PanelType { get; init; }
}
