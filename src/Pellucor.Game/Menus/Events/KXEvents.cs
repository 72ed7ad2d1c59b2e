namespace Pellucor.Game.Menus;

/// <summary>
/// The menus' message bus, shared by every sender and handler. A message names a group by its type and an event of
/// that group by its action, both compared exactly; every match is raised with the parameter, synchronously.
/// </summary>
public sealed class KXEvents
{
    public readonly KXUIBinder uiBinder = new();

    public readonly List<KXEventGroup> _events = [];

    /// <summary>The first group of a type, made when the bus has none.</summary>
    public KXEventGroup Group(string groupID)
    {
        var group = _events.Find(g => g.groupID == groupID);
        if (group is null)
            _events.Add(group = new KXEventGroup(groupID));
        return group;
    }

    public void TriggerEvent(string eventType, string eventAction, string eventParam) =>
        TriggerEvent(
            new KXEventData
            {
                eventType = eventType,
                eventAction = eventAction,
                eventParam = eventParam,
            }
        );

    /// <summary>Raises every event whose group and action match; a message that matches nothing is dropped.</summary>
    public void TriggerEvent(KXEventData data)
    {
        for (var g = 0; g < _events.Count; g++)
        {
            var group = _events[g];
            if (group.groupID != data.eventType)
                continue;
            for (var e = 0; e < group.events.Count; e++)
            {
                if (group.events[e].action == data.eventAction)
                    group.events[e].Raise(data.eventParam);
            }
        }
    }
}
