namespace Pellucor.Game.Menus;

/// <summary>The base of a panel's controller: it hears the panel's life and the data sent to it.</summary>
public abstract class KXUIPanelController : Component
{
    public List<CollectorTarget> _collectorTargets { get; init; } = [];

    public virtual void SetEvents(IReadOnlyList<KXEventData> events, string key) { }

    public virtual void Init(string[] fields) { }

    public virtual void SetData(string[] fields) { }

    public virtual void OnFront() { }

    public virtual void OnBehind() { }

    /// <summary>The target of the first entry whose key matches, ignoring case.</summary>
    public SceneObject? GetCollectorTarget(string key) =>
        _collectorTargets.Find(t => string.Equals(t.key, key, StringComparison.OrdinalIgnoreCase))?.target;
}
