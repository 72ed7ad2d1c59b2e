/*
 * Draws one tab from its BottomNavButtonData and reports taps by the tab's id. BottomNav spawns
 * it, calls SetData, and later OnSelect with the width it has worked out. A tap runs through
 * Clicked to OnClick, which leads back to the bar, so the button never selects itself. The data
 * object is shared with the bar: Clicked reads the lock as it stands at the tap, while icon, badge
 * and texts change only when SetData runs again.
 */
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Menus;

/// <summary>One tab button of the bottom bar: icon, caption, selected looks, badge and the popup of a locked tab.</summary>
public sealed class BottomNavButton : Component
{
    private const string Placement = "BottomNavButton";

    public required SceneObject _selected { get; init; }

    public required SceneObject _selectedPlay { get; init; }

    public required SceneObject _notificationIcon { get; init; }

    public required Image _icon { get; init; }

    public required Label _text { get; init; }

    public required Rect _locked { get; init; }

    public required Label _textLocked { get; init; }

    public required Button _button { get; init; }

    private BottomNavButtonData? _data;

    public Action<string>? OnClick;

    protected override void OnCreate()
    {
        _selected.SetActive(false);
        _selectedPlay.SetActive(false);
        _locked.Owner.SetActive(false);
        _notificationIcon.SetActive(false);
        _button.Clicked += Clicked;
        // Remote settings or the language can change after SetData, so both redo the caption.
        // OnDestroy must remove these handlers, or the events would keep calling a destroyed
        // button.
        RemoteConfigLoader.OnInitCompleted += UpdateLocalizedText;
        Localizer.Changed += UpdateLocalizedText;
    }

    protected override void OnDestroy()
    {
        _button.Clicked -= Clicked;
        RemoteConfigLoader.OnInitCompleted -= UpdateLocalizedText;
        Localizer.Changed -= UpdateLocalizedText;
    }

    public string GetID() => _data?.id ?? "";

    public BottomNavButtonData? GetData() => _data;

    public void SetData(BottomNavButtonData data)
    {
        _data = data;
        // A locked tab without a locked icon keeps its normal one.
        _icon.Picture = data.IsLocked && data.lockedIcon is not null ? data.lockedIcon : data.icon;
        _notificationIcon.SetActive(data.HasNotification);
        _locked.Owner.SetActive(false);
        _textLocked.Text = data.lockedString;
        UpdateLocalizedText();
    }

    /// <summary>Shows the selected or plain look and grows or shrinks the button to its width.</summary>
    public void OnSelect(float width, bool selected)
    {
        if (_data is { ShouldUseOtherBG: true })
        {
            _selectedPlay.SetActive(selected);
            _icon.Owner.SetActive(!selected);
        }
        else
            _selected.SetActive(selected);
        var scale = selected ? 1.3f : 1;
        _icon.Rect.Scale = new Vector2(scale);
        _text.Rect.Scale = new Vector2(scale);

        // Ends a resize still under way, so that quick tab changes don't leave two tweens pulling
        // at one width. The height stays as it is.
        var rect = Owner.Get<Rect>()!;
        Tween.KillTarget(rect);
        rect.SizeTo(new Vector2(width, rect.SizeDelta.Y), 0.25f);
    }

    private void Clicked()
    {
        if (_data is null)
            return;
        if (!_data.IsLocked)
        {
            OnClick?.Invoke(_data.id);
            return;
        }
        // A locked tab says why it is locked: its popup rises over the button and goes.
        _locked.Owner.SetActive(true);
        Tween.KillTarget(_locked);
        // Back to height 0 first, so that a repeated tap starts the rise to 50 afresh instead of
        // from midway.
        _locked.Position = new Vector2(_locked.Position.X, 0);
        _locked.MoveTo(new Vector2(_locked.Position.X, 50), 0.5f).OnComplete(() => _locked.Owner.SetActive(false));
    }

    private void UpdateLocalizedText()
    {
        if (_data is null)
            return;
        // A tab named "SHOP" looks up "BottomNavButton_SHOP". With localization off or no such
        // entry the key is null, and the plain name is the caption.
        var key = Placement + "_" + _data.name;
        _text.Key =
            RemoteConfigLoader.LocalizationConfig.enableLocalization && Localizer.Resolve(key).Found ? key : null;
        _text.Text = _data.name;
    }
}
