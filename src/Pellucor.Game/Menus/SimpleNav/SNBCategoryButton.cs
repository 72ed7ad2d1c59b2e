/*
 * Shows one category in the bottom bar and turns a tap into either a selection or a short popup.
 * SNBController spawns the button, sets Bar and then calls Fill, which copies the definition's
 * looks and ends in Refresh. A tap on an unlocked category only writes Bar.CurrentCategory; when
 * that changes the category, the bar's setter calls SetHighlight and then Refresh on its buttons.
 */
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Menus;

/// <summary>One category button of the simple bar; a locked one answers a tap with a small popup.</summary>
public sealed class SNBCategoryButton : Component
{
    public required Image Icon { get; init; }

    public required Label Label { get; init; }

    public required SceneObject Notification { get; init; }

    public required SceneObject New { get; init; }

    public required Rect LockedFeedback { get; init; }

    public required Label LockedText { get; init; }

    public Image? topImage { get; init; }

    public required SceneObject PlayButtonSpecific { get; init; }

    public required Button Button { get; init; }

    private bool _canNotif = true;

    public ButtonDefinition? Data { get; private set; }

    public Color SelectedColor { get; private set; }

    public SNBController? Bar { get; set; }

    protected override void OnCreate() => Button.Clicked += OnClick;

    protected override void OnDestroy() => Button.Clicked -= OnClick;

    public void Fill(ButtonDefinition definition)
    {
        Data = definition;
        // Bar must be set before this call, or the icon is looked up in this one definition
        // instead of the bar's list.
        Icon.Picture = SNBController.GetSprite(definition.Category, Bar?.ButtonDefinitions ?? [definition]);
        Label.Text = SNBController.GetText(definition.Category);
        LockedText.Text = SNBController.GetLockedText(definition.Category);
        SelectedColor = definition.selectedColor;
        Refresh();
    }

    public void Refresh()
    {
        if (Data is null)
            return;
        Notification.SetActive(_canNotif && SNBController.HasNotification(Data.Category));
        New.SetActive(SNBController.IsNew(Data.Category));
        // Closes a locked popup that is still sliding when another category gets selected.
        LockedFeedback.Owner.SetActive(false);
    }

    public void OnClick()
    {
        if (Data is null || Bar is null)
            return;
        if (SNBController.IsUnlocked(Data.Category))
        {
            Bar.CurrentCategory = Data.Category;
            return;
        }
        LockedFeedback.Owner.SetActive(true);
        // A second tap during the slide starts it again from zero, without two tweens moving the
        // popup at once.
        Tween.KillTarget(LockedFeedback);
        LockedFeedback.Position = Vector2.Zero;
        LockedFeedback
            .MoveTo(new Vector2(0, Bar.Visuals.UnavailablePopUpHeight), Bar.Visuals.UnavailablePopUpTimer)
            .OnComplete(() => LockedFeedback.Owner.SetActive(false));
    }

    /// <summary>Grows a selected button and shrinks the others; a button once selected never shows its badge again.</summary>
    public void SetHighlight(bool on, float width, float seconds)
    {
        if (on)
            _canNotif = false;
        var rect = Owner.Get<Rect>()!;
        Tween.KillTarget(rect);
        rect.SizeTo(new Vector2(width, rect.SizeDelta.Y), seconds);
        // Play, when selected, swaps its icon for PlayButtonSpecific and goes without topImage;
        // another selected category keeps its icon and gains topImage.
        var home = Data?.Category == ButtonCategory.Home;
        topImage?.Owner.SetActive(on && !home);
        var scale = new Vector2(on ? 1.2f : 1);
        Label.Rect.Scale = scale;
        Icon.Rect.Scale = scale;
        PlayButtonSpecific.SetActive(on && home);
        Icon.Owner.SetActive(!on || !home);
    }
}
