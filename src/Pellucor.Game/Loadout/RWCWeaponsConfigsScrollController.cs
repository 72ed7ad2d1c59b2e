using System.Collections;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Loadout;

/// <summary>
/// The sideways list of an open slot's weapons: it sizes its content to the entries and glides to centre the entry
/// that was tapped, or the one that holds the slot's weapon. A list narrower than the window shrinks its viewport to
/// fit and stands centred.
/// </summary>
public sealed class RWCWeaponsConfigsScrollController : Component
{
#pragma warning disable IDE1006 // References under their specified names.
    public required ScrollView scrollRect { get; init; }

    public required Rect contentRect { get; init; }

    /// <summary>The viewport's backing, lit once the player has picked an entry.</summary>
    public required Image viewportImage { get; init; }

    /// <summary>The widest the viewport may be, in canvas units short of the canvas's own width.</summary>
    public float sideMargin { get; init; } = 80;
#pragma warning restore IDE1006

#pragma warning disable CA1051, IDE1006 // Fields under their specified names.
    public float spacing = 10;
    public float itemWidth = 500;
    public float immediatelyScrollDuration = 1;
    public bool isActiveConfigSelected;
    public Rect? lastSelectedConfig;
#pragma warning restore CA1051, IDE1006

    private Routine? scrollRoutine;

    protected override void OnEnable()
    {
        OnWeaponsListClosed();
        UIEvents.OnWeaponsListOpened += OnWeaponsListOpened;
        UIEvents.OnWeaponsListClosed += OnWeaponsListClosed;
        UIEvents.OnWeaponConfigClicked += OnWeaponConfigClicked;
    }

    protected override void OnDisable()
    {
        UIEvents.OnWeaponsListOpened -= OnWeaponsListOpened;
        UIEvents.OnWeaponsListClosed -= OnWeaponsListClosed;
        UIEvents.OnWeaponConfigClicked -= OnWeaponConfigClicked;
    }

    private IEnumerable<Rect> Entries =>
        contentRect.Transform.Children.Where(c => c.Owner.ActiveSelf).Select(c => c.Owner.Get<Rect>()!);

    public void OnWeaponsListOpened()
    {
        UpdateContentSize();
        var entries = Entries.ToList();
        if (entries.Count == 0)
            return;
        scrollRect.ScrollTo(Vector2.Zero);
        CenterItemOnScreen(
            isActiveConfigSelected && lastSelectedConfig is { } last && entries.Contains(last) ? last : entries[0]
        );
    }

    public void OnWeaponsListClosed() => viewportImage.Enabled = false;

    public void OnWeaponConfigClicked(Rect entry)
    {
        viewportImage.Enabled = true;
        isActiveConfigSelected = true;
        lastSelectedConfig = entry;
        CenterItemOnScreen(entry);
    }

    /// <summary>Content as wide as its entries and their gaps; the viewport as wide as that, within the window.</summary>
    public void UpdateContentSize()
    {
        var count = Entries.Count();
        var width = itemWidth * count + spacing * (count - 1);
        contentRect.SizeDelta = contentRect.SizeDelta with { X = width };
        var room = UiScreen.CanvasSize.X - 2 * sideMargin;
        scrollRect.Viewport.Width = Math.Clamp(width, itemWidth, MathF.Max(itemWidth, room));
    }

    public void CenterItemOnScreen(Rect entry)
    {
        StopRoutine(scrollRoutine);
        scrollRoutine = StartRoutine(SmoothScroll(entry));
    }

    /// <summary>The share of the scrollable reach at which the entry stands in the viewport's middle.</summary>
    public static float CentredPosition(float entryX, float entryWidth, float viewportWidth, float contentWidth) =>
        contentWidth <= viewportWidth
            ? 0
            : Math.Clamp((entryX + entryWidth / 2 - viewportWidth / 2) / (contentWidth - viewportWidth), 0, 1);

    private float Normalized
    {
        get => scrollRect.Range.X <= 0 ? 0 : scrollRect.Offset.X / scrollRect.Range.X;
        set => scrollRect.Offset = scrollRect.Offset with { X = value * scrollRect.Range.X };
    }

    private IEnumerator SmoothScroll(Rect entry)
    {
        var index = Entries.ToList().IndexOf(entry);
        if (index < 0)
            yield break;
        var start = Normalized;
        var target = CentredPosition(
            index * (itemWidth + spacing),
            itemWidth,
            scrollRect.Viewport.Width,
            contentRect.SizeDelta.X
        );
        for (var elapsed = 0f; elapsed < immediatelyScrollDuration; elapsed += Time.DeltaTime)
        {
            var t = Math.Clamp(elapsed / immediatelyScrollDuration, 0, 1);
            Normalized = start + t * (target - start);
            yield return Wait.NextFrame;
        }
        Normalized = target;
    }
}
