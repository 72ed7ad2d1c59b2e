namespace Pellucor.Game.Menus;

/// <summary>The base of every bus handler: it listens to its events and groups while it is enabled.</summary>
public abstract class KXEventHandler : Component
{
    public required KXEvents _events { get; init; }

    public List<KXEvent> _eventHandlerObjects { get; init; } = [];

    public List<KXEventGroup> _eventGroupHandlerObjects { get; init; } = [];

    /// <summary>Handles one raised event; the base does nothing.</summary>
    public virtual void OnEventRaised(KXEvent raised, string parameter) { }

    protected override void OnEnable()
    {
        foreach (var e in _eventHandlerObjects)
            e.RegisterListener(this);
        foreach (var group in _eventGroupHandlerObjects)
        foreach (var e in group.events)
            e.RegisterListener(this);
    }

    protected override void OnDisable()
    {
        foreach (var e in _eventHandlerObjects)
            e.UnregisterListener(this);
        foreach (var group in _eventGroupHandlerObjects)
        foreach (var e in group.events)
            e.UnregisterListener(this);
    }

    /// <summary>The parameter's fields between the separators, empty ones kept.</summary>
    public static string[] Fields(string parameter) => parameter.Split('|');

    /// <summary>The action as handlers compare it.</summary>
    public static string Action(KXEvent raised) => raised.action.ToUpperInvariant();
}
