namespace Pellucor.Game.Menus;

/// <summary>One event of the bus: the handlers that listen to it while they are enabled.</summary>
public sealed class KXEvent(string action)
{
    public string action = action;

    public readonly List<KXEventHandler> listeners = [];

    /// <summary>
    /// Notifies the listeners from the last registered to the first, re-reading the list at each step, so that a
    /// listener may leave while it is being notified without robbing the ones still to come.
    /// </summary>
    public void Raise(string parameter)
    {
        for (var i = listeners.Count - 1; i >= 0; i--)
        {
            if (i >= listeners.Count)
                continue;
            listeners[i].OnEventRaised(this, parameter);
        }
    }

    public void RegisterListener(KXEventHandler listener)
    {
        if (!listeners.Contains(listener))
            listeners.Add(listener);
    }

    public void UnregisterListener(KXEventHandler listener) => listeners.Remove(listener);

    public override string ToString() => action;
}
