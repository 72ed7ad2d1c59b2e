using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Battle.Hud;

/// <summary>
/// Draws a marker for every target each frame, after everything has moved: a box over a target in sight, an arrow on
/// the edge toward one out of sight, and the marks of air-defence sites and their missiles. Tapping a missile's mark
/// sends a flare at it; F taps the mark of the nearest missile.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that every neighbour reads.
public sealed class Edgemark : Component
{
    public const Key FlareKey = Key.F;

    /// <summary>
    /// The least room in canvas units between an edge arrow and the screen's sides, and its top and bottom. Above and
    /// below, the arrows and their captions stay clear of the labels along the edges (the target count, the flare
    /// key, the stick's keys); at the sides they keep to the outer edge, beyond the weapon buttons of a narrow window.
    /// </summary>
    public static readonly Vector2 EdgeRoom = new(60, 220);

    /// <summary>
    /// The room at each corner of the screen that the edge arrows keep out of, in canvas units from the corner: the
    /// stick and the fire button below, the settings, armour and thermal buttons above. Side arrows stand above or
    /// below it, arrows along the top and bottom between the corners.
    /// </summary>
    public static readonly Vector2 CornerRoom = new(480, 480);

    /// <summary>
    /// The least room at the left side, where the zoom column stands, and in a wide window at the right side too,
    /// where the booster buttons stand: the side arrows stand inside them.
    /// </summary>
    public const float SideRoom = 290;

    /// <summary>The room at the left side that a target's box keeps, clear of the zoom column.</summary>
    public const float BoxSideRoom = 200;

    /// <summary>
    /// The room below the arrows in a narrow window: above the weapon's name, the clip and its count by the fire button,
    /// with a clear gap, so that an arrow never reads as part of them.
    /// </summary>
    public const float NarrowBottomRoom = 400;

    /// <summary>
    /// The room at the top corners of a narrow window, down past the booster buttons on the right: side arrows stand
    /// below it, so that a missile's arrow never covers a booster.
    /// </summary>
    public const float NarrowTopCornerRoom = 820;

    /// <summary>The side of a target's box in canvas units.</summary>
    public const float BoxMarkerSize = 120;

    /// <summary>The room in canvas units that a marker keeps from a HUD label.</summary>
    public const float LabelRoom = 12;

    /// <summary>The share of the half screen inside which the edge arrows stand.</summary>
    public float screenBoundOffset = 0.9f;
    public bool indicatorsOn = true;
#pragma warning restore CA1051, IDE1006

    private IndicatorPool samPool = null!;
    private IndicatorPool samMissilePool = null!;
    private IndicatorPool samOffPool = null!;
    private IndicatorPool samMissileOffPool = null!;

    public required Template SAMIndicator { get; init; }

    public required Template SAMMissileIndicator { get; init; }

    public required Template SAMOffIndicator { get; init; }

    public required Template SAMMissileOffIndicator { get; init; }

    /// <summary>The projecting camera; the main camera when unset.</summary>
    public Camera? MainCamera { get; set; }

    /// <summary>
    /// The HUD's widgets that the markers keep clear of (the weapon buttons, their names and counts, the zoom's label,
    /// the missile warning): a target's box that would cover one gives way to the edge arrow, an edge arrow slides
    /// along its edge past them, and a missile ring's captions stand aside from them. A label counts as wide as its
    /// text; a widget that is hidden counts for nothing.
    /// </summary>
    public IReadOnlyList<Rect> KeepClearOf { get; set; } = [];

    private readonly List<Box> labelBoxes = [];

    // The labels and the edge marks placed so far in this frame's pass, which the next edge mark keeps clear of.
    private readonly List<Box> taken = [];
    private readonly List<(Indicator Marker, Rect Rect)> edgeMarks = [];

    /// <summary>The canvas boxes of the widgets in <see cref="KeepClearOf"/> on show in this frame's marker pass.</summary>
    public IReadOnlyList<Box> ClearBoxes => labelBoxes;

    protected override void OnCreate()
    {
        indicatorsOn = Preferences.GetInt(Settings.IndicatorsKey, 1) != 0;
        samPool = new IndicatorPool(SAMIndicator, Transform);
        samMissilePool = new IndicatorPool(SAMMissileIndicator, Transform);
        samOffPool = new IndicatorPool(SAMOffIndicator, Transform);
        samMissileOffPool = new IndicatorPool(SAMMissileOffIndicator, Transform);
    }

    protected override void OnLateUpdate() => DrawIndicators();

    /// <summary>The marker pass over every target of the level.</summary>
    public void DrawIndicators()
    {
        var camera = MainCamera.Exists() ? MainCamera : Camera.Main;
        if (camera is null || GameManager.Instance is not { } manager)
            return;
        var size = UiScreen.CanvasSize;
        var narrow = WeaponNameFit.IsNarrow(size.X);
        var room = new Vector2(
            MathF.Max(size.X * 0.5f * (1 - screenBoundOffset), narrow ? EdgeRoom.X : SideRoom),
            MathF.Max(size.Y * 0.5f * (1 - screenBoundOffset), EdgeRoom.Y)
        );
        var left = MathF.Max(room.X, SideRoom);
        // A narrow window sets the selected weapon's name and the clip between the stick and the fire button; the
        // arrows along the bottom stand above them.
        var below = narrow ? MathF.Max(room.Y, NarrowBottomRoom) : room.Y;
        var centre = new Vector3((size.X + left - room.X) * 0.5f, (size.Y + below - room.Y) * 0.5f, 0);
        var bounds = new Vector3((size.X - left - room.X) * 0.5f, (size.Y - below - room.Y) * 0.5f, 0);
        var cornerTop = narrow ? NarrowTopCornerRoom : CornerRoom.Y;
        var clearOfCorners = MathF.Min(size.Y - cornerTop - centre.Y, centre.Y - CornerRoom.Y);
        var sides = bounds with { Y = Math.Clamp(clearOfCorners, 0, bounds.Y) };
        var clearOfSideCorners = MathF.Min(size.X - CornerRoom.X - centre.X, centre.X - CornerRoom.X);
        var ends = bounds with { X = Math.Clamp(clearOfSideCorners, 0, bounds.X) };
        GatherLabelBoxes();
        taken.Clear();
        taken.AddRange(labelBoxes);
        var cameraAt = camera.Transform.Position;
        Button? nearestMissile = null;
        var nearestDistance = float.MaxValue;
        var targets = manager.TargetsIndicator;
        for (var index = 0; index < targets.Count; index++)
        {
            var target = targets[index];
            if (!target.Exists())
                continue;
            var screen = EdgemarkCore.GetScreenPosition(camera, target.Transform.Position);
            var visible = EdgemarkCore.IsTargetVisible(screen);
            // A target at the very edge, under the widgets along it (the armour, the zoom scale, the target count),
            // gets the edge arrow toward it rather than a box over them; the air defence keeps its own marks.
            if (
                visible
                && !target.needSAMIndicator
                && !target.needSAMMissileIndicator
                && (!InClearView(screen, size, centre, bounds) || CoversLabel(screen, labelBoxes))
            )
                visible = false;
            var distance = target.needDistanceText ? target.GetDistanceFromCamera(cameraAt) : float.MinValue;
            if (KindFor(target, visible, indicatorsOn) is not { } kind)
            {
                // A target that asks for no marker this frame has none, rather than one frozen where it was.
                target.ReleaseIndicator();
                continue;
            }
            var angle = float.MinValue;
            var offScreen = kind is IndicatorType.ARROW or IndicatorType.SAM_OFF or IndicatorType.SAM_MISSILE_OFF;
            if (offScreen)
                EdgemarkCore.GetArrowIndicatorPositionAndAngle(ref screen, ref angle, centre, sides, ends);
            else
                screen.Z = 0;
            if (GetIndicator(target, kind) is not { } marker)
                continue;
            var rect = marker.Owner.Get<Rect>();
            if (rect is not null)
                rect.Rotation = offScreen ? angle * 57.29578f : 0;
            if (kind == IndicatorType.SAM_MISSILE)
            {
                var missile = target.Owner;
                marker.OnTap ??= () => WeaponManagerOf(manager)?.RequestFire(WeaponSlot.Flare, missile);
                var away = target.GetDistanceFromCamera(cameraAt);
                if (marker.Owner.Get<Button>() is { } button)
                {
                    button.BoundKey = Key.None;
                    if (away < nearestDistance)
                        (nearestMissile, nearestDistance) = (button, away);
                }
            }
            marker.SetImageColor(target.targetColor);
            marker.SetDistanceText(distance);
            rect?.MoveToCanvas(new Vector2(screen.X, screen.Y));
            marker.SetTextRotation(0);
            if (offScreen && rect is not null)
                edgeMarks.Add((marker, rect));
        }
        nearestMissile?.BoundKey = FlareKey;
        // The marks that name themselves first, so that the plain arrows keep off their names as well.
        foreach (var (marker, rect) in edgeMarks)
            if (marker.normalText is not null)
                StandApart(marker, rect, centre, sides, ends);
        foreach (var (marker, rect) in edgeMarks)
            if (marker.normalText is null)
                StandApart(marker, rect, centre, sides, ends);
        edgeMarks.Clear();
    }

    /// <summary>
    /// Moves an edge mark clear of the labels and of the edge marks placed before it, so that each target keeps one
    /// arrow of its own that is seen apart from the others.
    /// </summary>
    private void StandApart(Indicator marker, Rect rect, Vector3 centre, Vector3 sides, Vector3 ends)
    {
        var at = rect.CanvasCenter;
        var extent = rect.CanvasBox.Size;
        var clear = EdgemarkCore.StandApart(at, extent / 2, taken, LabelRoom, centre, sides, ends);
        if (clear != at)
            rect.MoveToCanvas(clear);
        taken.Add(Box.Around(clear, extent));
        if (marker.normalText is { Owner.ActiveInHierarchy: true } caption && TextBox(caption) is { } name)
            taken.Add(name);
    }

    /// <summary>
    /// Whether a point in sight lies inside the frame that the edge arrows stand on and out of its corners, clear of
    /// the HUD's widgets along the edges.
    /// </summary>
    public static bool InClearView(Vector3 screen, Vector2 canvas, Vector3 centre, Vector3 bounds)
    {
        // At the left only the zoom column itself is kept clear: the arrows' wider room there would take boxes off
        // targets in plain sight.
        var left = MathF.Min(centre.X - bounds.X, BoxSideRoom);
        if (screen.X < left || screen.X > centre.X + bounds.X || MathF.Abs(screen.Y - centre.Y) > bounds.Y)
            return false;
        var inCornerColumn = screen.X < CornerRoom.X || screen.X > canvas.X - CornerRoom.X;
        var inCornerRow = screen.Y < CornerRoom.Y || screen.Y > canvas.Y - CornerRoom.Y;
        return !(inCornerColumn && inCornerRow);
    }

    /// <summary>Whether a target's box about a point would come within the labels' room of one of the widgets.</summary>
    public static bool CoversLabel(Vector3 screen, IReadOnlyList<Box> labels)
    {
        ArgumentNullException.ThrowIfNull(labels);
        var box = Box.Around(new Vector2(screen.X, screen.Y), new Vector2(BoxMarkerSize + 2 * LabelRoom));
        for (var index = 0; index < labels.Count; index++)
            if (!box.Intersect(labels[index]).IsEmpty)
                return true;
        return false;
    }

    /// <summary>
    /// The canvas boxes of the widgets on show this frame, a label as wide as its text rather than its whole row: a
    /// short weapon name leaves the rest of its row to the markers.
    /// </summary>
    private void GatherLabelBoxes()
    {
        labelBoxes.Clear();
        foreach (var widget in KeepClearOf)
        {
            if (!widget.Exists() || !widget.Owner.ActiveInHierarchy)
                continue;
            if (widget.Owner.Get<Label>() is not { } label)
                labelBoxes.Add(widget.CanvasBox);
            else if (TextBox(label) is { } text)
                labelBoxes.Add(text);
        }
    }

    /// <summary>The canvas box of a label's text, as wide as the text rather than its row; none while it is empty.</summary>
    private static Box? TextBox(Label label)
    {
        if (label.ShownText.Length == 0)
            return null;
        var row = label.Rect.CanvasBox;
        var width = MathF.Min(row.Width, label.Measure(null).X);
        var x = label.Align switch
        {
            HorizontalAlign.End => row.Max.X - width,
            HorizontalAlign.Center => row.Center.X - width / 2,
            _ => row.X,
        };
        return new Box(x, row.Y, width, row.Height);
    }

    /// <summary>The marker a target gets this frame, or none.</summary>
    public static IndicatorType? KindFor(Target target, bool visible, bool indicatorsOn)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (visible)
        {
            if (target.needBoxIndicator && indicatorsOn)
                return IndicatorType.BOX;
            if (target.needSAMIndicator)
                return IndicatorType.SAM;
            return target.needSAMMissileIndicator ? IndicatorType.SAM_MISSILE : null;
        }
        if (!target.needArrowIndicator || !indicatorsOn)
            return null;
        if (target.needSAMIndicator)
            return IndicatorType.SAM_OFF;
        return target.needSAMMissileIndicator ? IndicatorType.SAM_MISSILE_OFF : IndicatorType.ARROW;
    }

    /// <summary>The target's marker of that kind: its own when it holds one, else a fresh one from the kind's pool.</summary>
    public Indicator? GetIndicator(Target target, IndicatorType kind)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (target.indicator.Exists() && target.indicator.Type == kind)
            return target.indicator;
        target.ReleaseIndicator();
        var marker = kind switch
        {
            IndicatorType.BOX => BoxObjectPool.Current?.GetPooledObject(),
            IndicatorType.ARROW => ArrowObjectPool.Current?.GetPooledObject(),
            IndicatorType.SAM => samPool.Get(),
            IndicatorType.SAM_MISSILE => samMissilePool.Get(),
            IndicatorType.SAM_OFF => samOffPool.Get(),
            _ => samMissileOffPool.Get(),
        };
        target.indicator = marker;
        marker?.Activate(true);
        return marker;
    }

    public static bool intToBool(int value) => value != 0;

    private static WeaponManager? WeaponManagerOf(GameManager manager) =>
        manager.weaponManger.Exists() ? manager.weaponManger : SceneManager.FindFirst<WeaponManager>();

    /// <summary>Markers of one air-defence kind: hidden ones come back here, and at most a hundred are kept.</summary>
    private sealed class IndicatorPool(Template template, Transform parent)
    {
        private const int MaximumKept = 100;
        private readonly Stack<Indicator> free = new(3);

        public Indicator? Get()
        {
            while (free.TryPop(out var kept))
                if (kept.Exists())
                    return kept;
            var copy = template.Spawn(parent);
            copy.SetActive(false);
            if (copy.Get<Indicator>() is not { } marker)
                return null;
            marker.Release = Return;
            return marker;
        }

        private void Return(Indicator marker)
        {
            if (free.Contains(marker))
                return;
            if (free.Count < MaximumKept)
                free.Push(marker);
            else
                marker.Owner.Destroy();
        }
    }
}
