using Pellucor.Game.Foundation;

namespace Pellucor.Game.Progression.Profile;

/// <summary>
/// The profile popup of the hangar: a name field that takes only letters, digits, dots, underscores and hyphens, up
/// to twenty, and the grid of icons, some locked until a video. The name and icon are saved when it closes.
/// </summary>
#pragma warning disable IDE1006 // Fields under the names of the screen data.
public sealed class ProfilePopupController : SingletonMB<ProfilePopupController>
{
    public required SceneObject popupPanel { get; init; }

    public Button? closeButton { get; init; }

    public Button? backgroundButton { get; init; }

    public required TextInput nameInputField { get; init; }

    public Image? profileIconImage { get; init; }

    public required Transform iconContainer { get; init; }

    public required Template<IconSelectionElement> iconTemplate { get; init; }

    /// <summary>Says why a typed character was refused; hidden while the name reads well.</summary>
    public Label? nameHint { get; init; }
#pragma warning restore IDE1006

    /// <summary>What the hint says when a typed character is not allowed.</summary>
    public string RefusedCharacters { get; init; } = "Letters A-Z, digits, dots, dashes and underscores only";

    /// <summary>What the hint says when the name was cut to the longest allowed.</summary>
    public string TooLong { get; init; } = "20 characters at most";

    private readonly List<IconSelectionElement> _iconSelectionElements = [];
    private IconData? _selectedIconData;
    private string _currentName = "";
    private bool listening;

    public IReadOnlyList<IconSelectionElement> Cells => _iconSelectionElements;

    public IconData? SelectedIcon => _selectedIconData;

    protected override void OnCreate() => popupPanel.SetActive(false);

    protected override void OnDestroySpecific()
    {
        StopListening();
    }

    public void Open()
    {
        Load();
        popupPanel.SetActive(true);
    }

    public void Load()
    {
        var (name, iconId) = PlayerProfileSaver.LoadProfile();
        _currentName = name;
        _selectedIconData = IconManager.Instance?.GetIconById(iconId);
        StopListening();
        nameInputField.Value = name;
        nameHint?.Owner.SetActive(false);
        nameInputField.Changed += OnNameChanged;
        closeButton?.Clicked += OnClose;
        backgroundButton?.Clicked += OnClose;
        listening = true;
        ShowChosen();
        foreach (var cell in _iconSelectionElements)
            cell.Owner.DestroyImmediate();
        _iconSelectionElements.Clear();
        var icons = IconManager.Instance?.GetAllIcons() ?? [];
        if (icons.Count == 0)
            Log.Error("ProfilePopupController: No icons available in IconManager!");
        foreach (var icon in icons)
        {
            if (icon is null)
                continue;
            var cell = iconTemplate.Spawn(iconContainer);
            cell.Owner.Name = "IconCell_" + icon.IconId;
            cell.Load(icon, OnIconSelected);
            _iconSelectionElements.Add(cell);
        }
        RefreshOutlines();
    }

    /// <summary>
    /// Keeps a typed text made of the allowed characters, cut to twenty; any other change puts the last good text back
    /// and says why.
    /// </summary>
    public void OnNameChanged(string text)
    {
        if (PlayerProfileSaver.IsTypable(text))
        {
            _currentName = text;
            // The field stops at the longest name: a longer paste is cut there.
            if (text.Length >= nameInputField.MaxLength)
                Hint(TooLong);
            else
                nameHint?.Owner.SetActive(false);
            return;
        }
        nameInputField.Value = _currentName;
        Hint(RefusedCharacters);
    }

    public void OnIconSelected(IconData icon)
    {
        _selectedIconData = icon;
        ShowChosen();
        RefreshOutlines();
        UIEvents.OnPlayerIconChanged?.Invoke();
    }

    public void OnClose()
    {
        if (!popupPanel.ActiveSelf)
            return;
        PlayerProfileSaver.Save(_currentName, _selectedIconData?.IconId ?? PlayerProfileSaver.DefaultIconId);
        UIEvents.OnPlayerNameChanged?.Invoke();
        UIEvents.OnPlayerIconChanged?.Invoke();
        nameInputField.Blur();
        popupPanel.SetActive(false);
    }

    private void ShowChosen()
    {
        if (profileIconImage is null)
            return;
        profileIconImage.Picture = _selectedIconData?.IconSprite;
        profileIconImage.Owner.Get<Rect>()?.Scale = IconData.ScaleOf(_selectedIconData);
    }

    private void RefreshOutlines()
    {
        if (_selectedIconData is not { } chosen)
            return;
        foreach (var cell in _iconSelectionElements)
            cell.SetOutlineActive(cell.IconData?.IconId == chosen.IconId);
    }

    private void Hint(string text)
    {
        if (nameHint is null)
            return;
        nameHint.Text = text;
        nameHint.Owner.SetActive(true);
    }

    private void StopListening()
    {
        if (!listening)
            return;
        nameInputField.Changed -= OnNameChanged;
        closeButton?.Clicked -= OnClose;
        backgroundButton?.Clicked -= OnClose;
        listening = false;
    }
}
