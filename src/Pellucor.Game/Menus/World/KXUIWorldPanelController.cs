namespace Pellucor.Game.Menus;

/// <summary>The base of a world panel's controller: it hears the panel's start data and the data sent to it.</summary>
public abstract class KXUIWorldPanelController : Component
{
    protected KXUIWorldPanel? _panel;

    protected override void OnCreate() => _panel = Owner.Get<KXUIWorldPanel>();

    public virtual void SetEvents(IReadOnlyList<KXEventData> events, string key) { }

    public virtual void Init(string[] fields) { }

    public virtual void SetData(string[] fields) { }
}
