namespace Pellucor.Game.Menus;

/// <summary>
/// The handler of the "UI" messages: a stack of open panels over a back cover that dims what lies behind a panel
/// that asks for it, and a front cover that hides the whole screen during a switch. Panels are found by name among
/// the scene's panels (shown and hidden) and the templates (copied on open, destroyed on close).
/// </summary>
public sealed class KXUIEventHandler : KXEventHandler
{
    public const float FADE_VALUE = 0.4f;

    public required Transform _panelContainer { get; init; }

    public required Image _backCover { get; init; }

    public required Image _frontCover { get; init; }

    public List<KXUIPanel> _containers { get; init; } = [];

    public List<Template<KXUIPanel>> _containerTemplates { get; init; } = [];

    private readonly List<KXUIPanel> _openedContainers = [];

    // Each template's dormant copy stands for it in the lookups; opening copies the template afresh.
    private readonly List<KXUIPanel> templatePanels = [];

    /// <summary>Called with the panel's name and the message's extra field when a message opens a panel.</summary>
    public Action<string, string>? OnScreenOpen;

    public IReadOnlyList<KXUIPanel> OpenedContainers => _openedContainers;

    protected override void OnCreate()
    {
        foreach (var template in _containerTemplates)
            templatePanels.Add(template.Build());
        foreach (var panel in _containers)
            CloseScreen(panel, modalCheck: false);
    }

    public override void OnEventRaised(KXEvent raised, string parameter)
    {
        var fields = Fields(parameter);
        var extra = fields.Length > 1 ? fields[1] : "";
        switch (Action(raised))
        {
            case "OPEN":
                OpenScreen(fields[0], () => OnScreenOpen?.Invoke(fields[0], extra));
                break;
            case "SWITCH":
                SwitchScreenWithFade(fields[0], () => OnScreenOpen?.Invoke(fields[0], extra));
                break;
            case "CLOSE":
                CloseScreen(null, modalCheck: false);
                break;
            case "COVER":
                ShowCover(fields[0] == "SHOW");
                break;
            case "LOADING_COVER":
                ShowLoadingCover(fields[0] == "SHOW");
                break;
            case "BLOCKER":
                ShowBlocker(fields[0] == "SHOW");
                break;
            case "SET_DATA":
                SetData(fields, fullOnly: false);
                break;
        }
    }

    /// <summary>Opens the named panel on top and gives it an empty start; fails when no panel has the name.</summary>
    public KXUIPanel OpenScreen(string name, Action? opened = null)
    {
        var found = GetScreenContainerByName(name)
            ?? throw new InvalidOperationException($"KXUIEventHandler: no panel is named {name}.");
        var panel = OpenScreen(found, opened);
        panel.Init([]);
        return panel;
    }

    public KXUIPanel OpenScreen(KXUIPanel found, Action? opened = null)
    {
        ToFront(_backCover.Transform.Parent ?? _backCover.Transform);
        if (found.HasBack)
            ShowFade(_backCover, true, FADE_VALUE, 0.2f);
        else
            ShowFade(_backCover, false, 0, 0);
        foreach (var open in _openedContainers.ToArray())
            open.OnBehind();

        var panel = found;
        if (found.IsReused)
            ToFront(found.Transform);
        else
            panel = Templated(found);
        panel.Owner.SetActive(true);
        if (!_openedContainers.Contains(panel))
            _openedContainers.Add(panel);
        opened?.Invoke();
        return panel;
    }

    /// <summary>Closes the given panel, or the top one; a modal popup stays open when the check is on.</summary>
    public void CloseScreen(KXUIPanel? panel, bool modalCheck)
    {
        if (panel is null)
        {
            if (_openedContainers.Count == 0)
                return;
            panel = _openedContainers[^1];
        }
        if (modalCheck && panel.containerType == PanelType.PopupModal)
            return;
        _openedContainers.Remove(panel);
        var top = _openedContainers.Count > 0 ? _openedContainers[^1] : null;
        if (top is { HasBack: true })
        {
            ShowFade(_backCover, true, FADE_VALUE, 0);
            ToFront(_backCover.Transform.Parent ?? _backCover.Transform);
            ToFront(top.Transform);
        }
        else if (panel.HasBack)
            ShowFade(_backCover, false, 0, 0.2f);

        if (panel.IsReused)
            panel.Owner.SetActive(false);
        else
            panel.Owner.Destroy();
        top?.OnFront();
    }

    public void CloseAllScreens()
    {
        while (_openedContainers.Count > 0)
            CloseScreen(_openedContainers[0], modalCheck: false);
    }

    public KXUIPanel? GetTopOpenedScreen(bool fullOnly)
    {
        for (var i = _openedContainers.Count - 1; i >= 0; i--)
        {
            if (!fullOnly || _openedContainers[i].containerType == PanelType.Full)
                return _openedContainers[i];
        }
        return null;
    }

    public KXUIPanel? GetScreenContainerByName(string name)
    {
        var placed = _containers.Find(p => p.Owner.Name == name);
        if (placed is not null)
            return placed;
        return templatePanels.Find(p => p.Owner.Name == name);
    }

    public void SetData(string[] fields, bool fullOnly) => GetTopOpenedScreen(fullOnly)?.SetData(fields);

    /// <summary>Covers the screen, closes every panel, opens the named one and uncovers.</summary>
    public void SwitchScreenWithFade(string name, Action? switched)
    {
        ShowFade(_frontCover, true, 1, 0.4f, () =>
        {
            CloseAllScreens();
            OpenScreen(name);
            switched?.Invoke();
            ShowFade(_frontCover, false, 1, 0.4f);
        });
    }

    public void ShowCover(bool show) => ShowFade(_frontCover, show, 1, 0.3f);

    public void ShowLoadingCover(bool show) => ShowFade(_frontCover, show, 0.4f, 0.2f);

    public void ShowBlocker(bool show) => ShowFade(_backCover, show, 0, 0);

    /// <summary>Fades a cover in to the target, or out from it, and deactivates a cover that has faded out.</summary>
    public static void ShowFade(Image cover, bool show, float target, float seconds, Action? completed = null)
    {
        if (show && !cover.Owner.ActiveSelf)
            cover.Owner.SetActive(true);
        cover.Alpha = show ? 0 : target;
        Tween.KillTarget(cover);
        cover
            .FadeTo(show ? target : 0, seconds)
            .OnComplete(() =>
            {
                completed?.Invoke();
                if (!show)
                    cover.Owner.SetActive(false);
            });
    }

    private KXUIPanel Templated(KXUIPanel found)
    {
        var template = _containerTemplates.Find(t => t.Name == found.Owner.Name)
            ?? throw new InvalidOperationException(
                $"KXUIEventHandler: {found.Owner.Name} is neither placed nor a template."
            );
        return template.Spawn(_panelContainer);
    }

    private static void ToFront(Transform transform) => transform.SetSiblingIndex(int.MaxValue);
}
