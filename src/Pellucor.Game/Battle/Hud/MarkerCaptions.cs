namespace Pellucor.Game.Battle.Hud;

/// <summary>
/// Keeps a marker's captions clear of the markers it meets. The other marks put their captions above and below
/// themselves, and the lock's diamond reaches out past its corners: while another target mark, a site's mark or the
/// lock stands within <see cref="Reach"/> of this marker, its captions move out to its right, past the widest of them,
/// and they come back once it is alone again.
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

    /// <summary>Whether the captions stand aside now.</summary>
    public bool IsAside { get; private set; }

    protected override void OnCreate() =>
        home = [.. Captions.Select(rect => (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.Position))];

    protected override void OnDisable() => Place(false);

    protected override void OnLateUpdate() => Place(Crowded());

    private bool Crowded()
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

    private void Place(bool aside)
    {
        if (aside == IsAside)
            return;
        IsAside = aside;
        for (var i = 0; i < Captions.Length; i++)
        {
            var caption = Captions[i];
            if (aside && i < Aside.Length)
            {
                caption.AnchorMin = caption.AnchorMax = new Vector2(1, 0.5f);
                caption.Pivot = Aside[i].Pivot;
                caption.Position = Aside[i].Offset;
            }
            else if (i < home.Length)
                (caption.AnchorMin, caption.AnchorMax, caption.Pivot, caption.Position) = home[i];
        }
    }
}
