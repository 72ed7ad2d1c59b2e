namespace Pellucor.Game.Menus;

/// <summary>One tab of the bottom bar: its id, caption, icons and the state that "NAV" "SET_DATA" changes.</summary>
public sealed class BottomNavButtonData
{
    public required string id;

    /// <summary>The caption, also the tab's localization key.</summary>
    public required string name;

    public UiPicture? icon;

    public UiPicture? lockedIcon;

    /// <summary>The tab has its own selected background and hides its icon while selected.</summary>
    public bool ShouldUseOtherBG;

    public bool IsEnabled = true;

    public bool IsLocked;

    public string lockedString = "";

    public bool HasNotification;
}
