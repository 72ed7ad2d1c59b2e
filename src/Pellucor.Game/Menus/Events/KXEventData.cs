namespace Pellucor.Game.Menus;

/// <summary>One message of the menu bus: the group it is for, the event of that group and a "|"-separated parameter.</summary>
public sealed class KXEventData
{
    public string eventType = "";
    public string eventAction = "";
    public string eventParam = "";
}
