namespace Pellucor.Game.Battle.Hud;

/// <summary>
/// Keeps a marker's captions clear of the markers it meets. The other marks put their captions above and below
/// themselves, and the lock's diamond reaches out past its corners: while another target mark, a site's mark or the
/// lock stands within <see cref="Reach"/> of this marker, its captions move out to its right (to its left near the
/// screen's right edge), past the widest of them, and they come back once it is alone again. They stand aside in the
/// same way while, in their own place, they would touch one of the HUD's widgets that the markers keep clear of.
/// </summary>
public sealed class MarkerCaptions : Component
{
    private static readonly List<Indicator> Marks = [];

    public required Rect Marker { get; init; }

    /// <summary>The captions, each with where it stands beside the marker while it is crowded.</summary>
    public required Rect[] Captions { get; init; }

    /// <summary>For each caption, its place to the right: the offset from the marker's right edge, and its pivot.</summary>
    public required (Vector2 Offset, Vector2 Pivot)[] Aside { get; init; }

    /// <summary>Canvas units between the centres within which another mark crowds this one.</summary>
    public float Reach { get; init; } = 140;

    private (Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position)[] home = [];
    private AutoLockUIController? lockMarker;
    private Edgemark? markers;

    // Each caption's box in its own place, from the marker's centre; taken while the captions stand there.
    private Box[] homeBoxes = [];

    /// <summary>Whether the captions stand aside now.</summary>
    public bool IsAside { get; private set; }

    protected override void OnCreate() =>
        home = [.. Captions.Select(rect => (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.Position))];

    /// <summary>Whether captions that stand aside stand on the left, as the marker is too near the right edge.</summary>
    public bool IsOnLeft { get; private set; }

    protected override void OnDisable() => Place(false, IsOnLeft);

    // Near the right edge of the screen the captions go to the left instead, where they stay in sight.
    protected override void OnLateUpdate() =>
        Place(Crowded(), Marker.CanvasCenter.X > UiScreen.CanvasSize.X - Reach - Marker.Size.X);

    private bool Crowded() => CrowdedByMarks() || WouldTouchWidget();

    private bool WouldTouchWidget()
    {
        var centre = Marker.CanvasCenter;
        if (!IsAside)
            homeBoxes =
            [
                .. Captions.Select(rect =>
                    rect.CanvasBox with
                    {
                        X = rect.CanvasBox.X - centre.X,
                        Y = rect.CanvasBox.Y - centre.Y,
                    }
                ),
            ];
        if (!markers.Exists())
            markers = SceneManager.FindFirst<Edgemark>();
        if (markers is null || markers.ClearBoxes.Count == 0)
            return false;
        foreach (var home in homeBoxes)
        {
            var placed = new Box(
                centre.X + home.X - Edgemark.LabelRoom,
                centre.Y + home.Y - Edgemark.LabelRoom,
                home.Width + 2 * Edgemark.LabelRoom,
                home.Height + 2 * Edgemark.LabelRoom
            );
            foreach (var widget in markers.ClearBoxes)
                if (!placed.Intersect(widget).IsEmpty)
                    return true;
        }
        return false;
    }

    private bool CrowdedByMarks()
    {
        var centre = Marker.CanvasCenter;
        var reach = Reach * Reach;
        Marks.Clear();
        SceneManager.FindAll(Marks);
        foreach (var mark in Marks)
            if (
                mark.Owner != Owner
                && mark.Type is IndicatorType.BOX or IndicatorType.SAM or IndicatorType.SAM_MISSILE
                && mark.Owner.Get<Rect>() is { } rect
                && Vector2.DistanceSquared(rect.CanvasCenter, centre) < reach
            )
            {
                Marks.Clear();
                return true;
            }
        Marks.Clear();
        if (!lockMarker.Exists())
            lockMarker = SceneManager.FindFirst<AutoLockUIController>();
        // The lock stands parked far off the screen while nothing is locked.
        return lockMarker is { Owner.ActiveInHierarchy: true }
            && lockMarker.Owner.Get<Rect>() is { } lockRect
            && Vector2.DistanceSquared(lockRect.CanvasCenter, centre) < reach;
    }

    private void Place(bool aside, bool left)
    {
        if (aside == IsAside && (!aside || left == IsOnLeft))
            return;
        IsAside = aside;
        IsOnLeft = left;
        for (var i = 0; i < Captions.Length; i++)
        {
            var caption = Captions[i];
            if (aside && i < Aside.Length)
            {
                var (offset, pivot) = Aside[i];
                caption.AnchorMin = caption.AnchorMax = new Vector2(left ? 0 : 1, 0.5f);
                caption.Pivot = left ? pivot with { X = 1 - pivot.X } : pivot;
                caption.Position = left ? offset with { X = -offset.X } : offset;
            }
            else if (i < home.Length)
                (caption.AnchorMin, caption.AnchorMax, caption.Pivot, caption.Position) = home[i];
        }
    }
}
