namespace Pellucor.Game.Menus;

/// <summary>
/// The main menu's bar of tab buttons. The first enabled tab stands in the middle and the others alternate right and
/// left of it; a placeholder keeps the count of visible buttons odd. The selected tab is one and a half times as wide.
/// </summary>
public sealed class BottomNav : Component
{
    public required List<BottomNavButtonData> _buttonDatas { get; init; }

    public required BottomNavButtonData _placeholder { get; init; }

    public required Template<BottomNavButton> _buttonTemplate { get; init; }

    public required Rect _buttonContainer { get; init; }

    private readonly List<BottomNavButton> _buttons = [];
    private bool refreshed;

    public Action<string>? OnClick;

    public string currentSelectedID { get; private set; } = "";

    public IReadOnlyList<BottomNavButton> Buttons => _buttons;

    protected override void OnCreate()
    {
        foreach (var data in _buttonDatas.Append(_placeholder))
        {
            var button = _buttonTemplate.Spawn(_buttonContainer.Transform);
            // Named for its tab, so that a tab can be found and told apart.
            button.Owner.Name = "Tab_" + data.id;
            button.SetData(data);
            button.OnClick = OnButtonSelect;
            _buttons.Add(button);
        }
        currentSelectedID = _buttonDatas[0].id;
        // Hidden until the menu asks for it with "NAV" "SHOW" "true".
        Owner.SetActive(false);
    }

    protected override void OnEnable()
    {
        if (refreshed)
            return;
        refreshed = true;
        Refresh();
    }

    public void Refresh()
    {
        _placeholder.IsEnabled = false;
        _placeholder.IsEnabled = _buttons.Count(b => b.GetData()!.IsEnabled) % 2 == 0;
        var k = 0;
        foreach (var button in _buttons)
        {
            if (!button.GetData()!.IsEnabled)
            {
                button.Owner.SetActive(false);
                continue;
            }
            button.Owner.SetActive(true);
            button.Transform.SetSiblingIndex(k % 2 == 0 ? 0 : int.MaxValue);
            k++;
        }
        UpdateButtonSize(currentSelectedID);
    }

    /// <summary>Selects a tab's look and shares the width out; reports nothing.</summary>
    public void UpdateButtonSize(string id)
    {
        var n = _buttons.Count(b => b.GetData()!.IsEnabled);
        currentSelectedID = id;
        var w = _buttonContainer.Width / (n + 0.5f);
        foreach (var button in _buttons)
        {
            var selected = button.GetID() == id;
            button.OnSelect(selected ? 1.5f * w : w, selected);
        }
    }

    /// <summary>A tab chosen by a tap or a "NAV" "MOVE" message.</summary>
    public void OnButtonSelect(string id)
    {
        UpdateButtonSize(id);
        OnClick?.Invoke(id);
    }

    /// <summary>Changes one tab's data (kind, id, value) and lays the bar out again; an unknown id is an error.</summary>
    public void SetData(string[] fields)
    {
        var data = GetDataByID(fields[1])
            ?? throw new ArgumentException($"BottomNav: no tab has the id {fields[1]}.", nameof(fields));
        var value = fields.Length > 2 ? fields[2] : "";
        switch (fields[0])
        {
            case "enable":
                data.IsEnabled = value == "true";
                break;
            case "lock":
                data.IsLocked = value == "true";
                break;
            case "lockString":
                data.lockedString = value;
                break;
            case "notification":
                data.HasNotification = value == "true";
                break;
        }
        GetButtonByID(data.id)?.SetData(data);
        Refresh();
    }

    public BottomNavButtonData? GetDataByID(string id) => _buttonDatas.Find(d => d.id == id);

    public BottomNavButton? GetButtonByID(string id) => _buttons.Find(b => b.GetID() == id);
}
