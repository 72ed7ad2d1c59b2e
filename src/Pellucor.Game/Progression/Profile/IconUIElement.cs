/*
 * Shows the icon that Initialize gives it and passes that same icon to the callback on a tap. A
 * tap does not move the frame; that changes only through Initialize, which hides it, and
 * SetSelected.
 */
namespace Pellucor.Game.Progression.Profile;

/// <summary>A plain icon cell: the icon's picture, a frame while selected, and a tap that reports the icon.</summary>
#pragma warning disable IDE1006 // Fields under the names of the screen data.
public sealed class IconUIElement : Component
{
    public required Image iconImage { get; init; }

    public SceneObject? selectionFrame { get; init; }

    public Button? selectButton { get; init; }

    public IconData? iconData { get; private set; }
#pragma warning restore IDE1006

    private Action<IconData?>? onSelectCallback;

    protected override void OnCreate() => selectButton?.Clicked += Select;

    protected override void OnDestroy() => selectButton?.Clicked -= Select;

    /// <summary>
    /// Null data is allowed: the picture is emptied, the scale becomes (1, 1), and a tap reports
    /// null.
    /// </summary>
    public void Initialize(IconData? data, Action<IconData?>? onSelect)
    {
        iconData = data;
        onSelectCallback = onSelect;
        iconImage.Picture = data?.IconSprite;
        iconImage.Owner.Get<Rect>()?.Scale = IconData.ScaleOf(data);
        selectionFrame?.SetActive(false);
    }

    public void SetSelected(bool selected) => selectionFrame?.SetActive(selected);

    private void Select() => onSelectCallback?.Invoke(iconData);
}
