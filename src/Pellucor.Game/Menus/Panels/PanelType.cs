namespace Pellucor.Game.Menus;

/// <summary>How a panel of the stack covers the screen.</summary>
public enum PanelType
{
    Full = 0,
    Popup = 1,
    PopupModal = 2,
}
