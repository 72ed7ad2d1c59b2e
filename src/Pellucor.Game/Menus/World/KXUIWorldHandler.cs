namespace Pellucor.Game.Menus;

/// <summary>
/// The handler of the "WORLD" messages: it makes one panel per target when the bus's binder asks, shows or hides them
/// together and passes data to one of them by index.
/// </summary>
public sealed class KXUIWorldHandler : KXEventHandler
{
    public required Template<KXUIWorldPanel> _worldPanelTemplate { get; init; }

    public required Transform _container { get; init; }

    private readonly List<KXUIWorldPanel> _worldPanels = [];

    public IReadOnlyList<KXUIWorldPanel> WorldPanels => _worldPanels;

    protected override void OnCreate() => _events.uiBinder.OnInitWorldObjects = Init;

    /// <summary>The first call makes the panels; later ones rebind them by index to the targets and their data.</summary>
    public void Init(IReadOnlyList<SceneObject> targets, IReadOnlyList<string>? initialisation)
    {
        var existing = _worldPanels.Count;
        for (var i = 0; i < targets.Count; i++)
        {
            var fresh = existing == 0;
            var panel = fresh ? _worldPanelTemplate.Spawn(_container) : _worldPanels[i];
            panel.SetIDWithTarget(i, targets[i]);
            if (initialisation is not null)
                panel.Init(Fields(initialisation[i]));
            if (fresh)
                _worldPanels.Add(panel);
        }
    }

    public override void OnEventRaised(KXEvent raised, string parameter)
    {
        var fields = Fields(parameter);
        switch (Action(raised))
        {
            case "SHOW":
                _container.Owner.SetActive(fields[0] == "true");
                break;
            case "SET_DATA":
                var index = int.Parse(
                    fields[0],
                    System.Globalization.NumberStyles.None,
                    System.Globalization.CultureInfo.InvariantCulture
                );
                if (index < _worldPanels.Count)
                    _worldPanels[index].SetData(fields);
                break;
        }
    }
}
