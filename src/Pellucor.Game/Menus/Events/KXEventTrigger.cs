namespace Pellucor.Game.Menus;

/// <summary>Raises a fixed list of events directly; attached to the button on the same object when it starts.</summary>
public sealed class KXEventTrigger : Component
{
    public bool IsConnectToButtonOnStart { get; init; } = true;

    public List<KXEventTriggerObject> _eventObjects { get; init; } = [];

    protected override void OnStart()
    {
        if (!IsConnectToButtonOnStart || Owner.Get<Button>() is not { } button)
            return;
        button.Clicked -= TriggerEvents;
        button.Clicked += TriggerEvents;
    }

    public void TriggerEvents()
    {
        foreach (var item in _eventObjects)
            item.eventObject.Raise(item.paramString);
    }
}
