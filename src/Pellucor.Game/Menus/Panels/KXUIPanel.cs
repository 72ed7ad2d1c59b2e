namespace Pellucor.Game.Menus;

/// <summary>Describes a panel of the stack and hands its life events to its controller, when it has one.</summary>
public sealed class KXUIPanel : Component
{
    public PanelType containerType { get; init; }

    /// <summary>Shown and hidden in place, rather than copied from a template on open and destroyed on close.</summary>
    public bool IsReused { get; init; } = true;

    /// <summary>The back cover dims what lies behind this panel.</summary>
    public bool HasBack { get; init; }

    public KXUIPanelController? controller { get; init; }

    public void Init(string[] fields) => controller?.Init(fields);

    public void SetData(string[] fields) => controller?.SetData(fields);

    public void OnFront() => controller?.OnFront();

    public void OnBehind() => controller?.OnBehind();

    public void SetEvents(IReadOnlyList<KXEventData> events, string key) => controller?.SetEvents(events, key);
}
