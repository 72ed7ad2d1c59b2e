/*
 * Binds one grid cell to an icon and puts the choice of it behind the icon's lock. The popup
 * spawns the cell, calls Load with the icon and its own callback, and sets the outlines
 * afterwards. A tap goes through OnSelect, which hands the icon back to the popup; the video
 * button goes through OnVideo, which sets the stored unlock flag through IconManager. The lock is
 * read from there when needed, and the cell keeps no copy.
 */
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Progression.Profile;

/// <summary>
/// One cell of the profile popup's icon grid: the icon, its outline while chosen, and while it is locked the lock and
/// the button that unlocks it after a rewarded video. A tap on an unlocked cell chooses its icon.
/// </summary>
#pragma warning disable IDE1006 // Fields under the names of the screen data.
public sealed class IconSelectionElement : Component
{
    public required Image iconImage { get; init; }

    public Button? selectButton { get; init; }

    public Image? outlineImage { get; init; }

    public SceneObject? lockerObject { get; init; }

    public Button? rvButton { get; init; }
#pragma warning restore IDE1006

    private IconData? _iconData;
    private Action<IconData>? _onSelectCallback;

    public IconData? IconData => _iconData;

    protected override void OnStart()
    {
        if (selectButton is null)
            Log.Error("IconSelectionElement: SelectButton is not assigned for icon " + _iconData?.IconId + "!");
        else
            selectButton.Clicked += OnSelect;
        if (rvButton is null)
            Log.Error("IconSelectionElement: RV Button is not assigned for icon " + _iconData?.IconId + "!");
        else
            rvButton.Clicked += OnVideo;
    }

    protected override void OnDestroy()
    {
        selectButton?.Clicked -= OnSelect;
        rvButton?.Clicked -= OnVideo;
    }

    public void Load(IconData iconData, Action<IconData> onSelectCallback)
    {
        ArgumentNullException.ThrowIfNull(iconData);
        _iconData = iconData;
        _onSelectCallback = onSelectCallback;
        iconImage.Picture = iconData.IconSprite;
        iconImage.Owner.Get<Rect>()?.Scale = IconData.ScaleOf(iconData);
        // The outline starts off whichever icon is loaded, so the caller marks the chosen cell
        // after loading, as the popup does in RefreshOutlines.
        SetOutlineActive(false);
        UpdateLockState();
    }

    public void SetOutlineActive(bool active) => outlineImage?.Owner.SetActive(active);

    public void UpdateLockState()
    {
        // Without an IconManager the comparison with true gives false, so the cell shows as
        // unlocked.
        var locked =
            _iconData is { EnableOpenWithRV: true } icon && IconManager.Instance?.IsIconLocked(icon.IconId) == true;
        lockerObject?.SetActive(locked);
        rvButton?.Owner.SetActive(locked);
        selectButton?.Interactable = !locked;
    }

    private bool Locked => _iconData is { } icon && IconManager.Instance?.IsIconLocked(icon.IconId) == true;

    private void OnSelect()
    {
        // The flag is read again at the tap, so the choice does not rest on the button's
        // Interactable alone.
        if (_iconData is null || Locked)
            return;
        _onSelectCallback?.Invoke(_iconData);
    }

    private void OnVideo()
    {
        if (_iconData is not { } icon)
            return;
        // For the id "fox" the placement is "Unlock Icon fox - Profile Popup"; the start and
        // complete events share this one string.
        var placement = "Unlock Icon " + icon.IconId + " - Profile Popup";
        EventAnalyticsManager.RewardedVideoStartEvent(placement);
        Quorrel.ShowRewardedVideo(
            success =>
            {
                // A video that fails, or ends after the cell is destroyed, leaves the flag unset
                // and sends no complete event.
                if (!success || !Owner.Exists())
                    return;
                IconManager.Unlock(icon.IconId);
                lockerObject?.SetActive(false);
                selectButton?.Interactable = true;
                rvButton?.Owner.SetActive(false);
                EventAnalyticsManager.RewardedVideoCompleteEvent(placement);
            },
            "UnlockIcon_" + icon.IconId
        );
    }
}
