namespace Pellucor.Game.Menus;

/// <summary>The events that a message type selects, in order.</summary>
public sealed class KXEventGroup(string groupID, params IEnumerable<KXEvent> events)
{
    public string groupID = groupID;

    public readonly List<KXEvent> events = [.. events];

    /// <summary>The group's first event of an action, made when the group has none.</summary>
    public KXEvent this[string action]
    {
        get
        {
            var found = events.Find(e => e.action == action);
            if (found is null)
                events.Add(found = new KXEvent(action));
            return found;
        }
    }
}
