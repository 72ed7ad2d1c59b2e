namespace Pellucor.Game.Battle.Hud;

/// <summary>
/// The screen geometry of the target markers, in canvas units from the bottom left, read from the canvas's size at
/// each call so that the markers follow a resized window.
/// </summary>
public static class EdgemarkCore
{
    /// <summary>The camera's view of a world point: canvas x and y, and the depth in front of the camera in z.</summary>
    public static Vector3 GetScreenPosition(Camera camera, Vector3 world)
    {
        ArgumentNullException.ThrowIfNull(camera);
        var (canvas, depth) = UiWorld.WorldToCanvas(camera, world);
        return new Vector3(canvas, depth);
    }

    /// <summary>In front of the camera and strictly inside the screen.</summary>
    public static bool IsTargetVisible(Vector3 screen)
    {
        var size = UiScreen.CanvasSize;
        return screen.Z > 0 && screen.X > 0 && screen.X < size.X && screen.Y > 0 && screen.Y < size.Y;
    }

    /// <summary>
    /// Stands an edge arrow on the screen's edges but out of its corners, where the stick, the fire button and the
    /// buttons at the top stand. The arrow stands at the sides within <paramref name="sides"/>' height and along the top
    /// and bottom within <paramref name="ends"/>' width, the two making up the whole rectangle; a target toward a
    /// corner gets the nearer of the two free ends by that corner, by the angle from the centre.
    /// </summary>
    public static void GetArrowIndicatorPositionAndAngle(
        ref Vector3 screen,
        ref float angle,
        Vector3 centre,
        Vector3 sides,
        Vector3 ends
    )
    {
        GetArrowIndicatorPositionAndAngle(ref screen, ref angle, centre, new Vector3(sides.X, ends.Y, 0));
        var point = new Vector2(screen.X - centre.X, screen.Y - centre.Y);
        var onSide = MathF.Abs(point.X) >= sides.X - 0.01f;
        if (onSide ? MathF.Abs(point.Y) <= sides.Y : MathF.Abs(point.X) <= ends.X)
            return;
        var side = new Vector2(MathF.CopySign(sides.X, point.X), MathF.CopySign(sides.Y, point.Y));
        var end = new Vector2(MathF.CopySign(ends.X, point.X), MathF.CopySign(ends.Y, point.Y));
        var nearer = Off(side, angle) <= Off(end, angle) ? side : end;
        screen = new Vector3(centre.X + nearer.X, centre.Y + nearer.Y, centre.Z);
    }

    /// <summary>How far a point's direction from the centre turns from an angle, in radians.</summary>
    private static float Off(Vector2 point, float angle)
    {
        var turn = MathF.Abs(MathF.Atan2(point.Y, point.X) - angle);
        return MathF.Min(turn, 2 * MathF.PI - turn);
    }

    /// <summary>
    /// Moves an off-screen point onto the border of the rectangle of half extents <paramref name="bounds"/> about the
    /// centre, on the ray from the centre toward the target, and gives that ray's angle in radians. A point behind the
    /// camera is mirrored first, so the arrow points the way the player must turn.
    /// </summary>
    public static void GetArrowIndicatorPositionAndAngle(
        ref Vector3 screen,
        ref float angle,
        Vector3 centre,
        Vector3 bounds
    )
    {
        screen -= centre;
        if (screen.Z < 0)
        {
            screen.X = -screen.X;
            screen.Y = -screen.Y;
        }
        angle = MathF.Atan2(screen.Y, screen.X);
        var slope = MathF.Tan(angle);
        var point = screen.X > 0 ? new Vector2(bounds.X, slope * bounds.X) : new Vector2(-bounds.X, -slope * bounds.X);
        if (point.Y > bounds.Y)
            point = new Vector2(bounds.Y / slope, bounds.Y);
        else if (point.Y < -bounds.Y)
            point = new Vector2(-bounds.Y / slope, -bounds.Y);
        screen = new Vector3(centre.X + point.X, centre.Y + point.Y, centre.Z);
    }

    /// <summary>
    /// Slides an edge marker of half extents <paramref name="half"/> along its edge until it keeps
    /// <paramref name="room"/> from every box of the HUD's labels: up or down on the sides, within
    /// <paramref name="sides"/>' height, and sideways along the top and bottom, within <paramref name="ends"/>' width, to
    /// the nearer free place past the labels in its way, taken together where they stand close. A marker that no free
    /// place along its edge takes steps in from the edge, past the labels in its way.
    /// </summary>
    public static Vector2 ClearOf(
        Vector2 at,
        Vector2 half,
        IReadOnlyList<Box> labels,
        float room,
        Vector3 centre,
        Vector3 sides,
        Vector3 ends
    ) => ClearOf(at, IsOnSide(at, centre, sides), half, labels, room, centre, sides, ends);

    /// <summary>
    /// Stands an edge marker clear of every box in <paramref name="taken"/>, the HUD's labels and the edge markers
    /// already placed in this pass: it slides along its edge past them, or steps in from the edge, as many times as it
    /// meets another, so that arrows toward targets that lie close together stand side by side rather than on one spot.
    /// The marker keeps to the edge it started on, also once it has stepped in from it.
    /// </summary>
    public static Vector2 StandApart(
        Vector2 at,
        Vector2 half,
        IReadOnlyList<Box> taken,
        float room,
        Vector3 centre,
        Vector3 sides,
        Vector3 ends
    )
    {
        ArgumentNullException.ThrowIfNull(taken);
        var onSide = IsOnSide(at, centre, sides);
        // Each move passes at least one box, so there are never more moves than boxes.
        for (var move = 0; move <= taken.Count; move++)
        {
            var next = ClearOf(at, onSide, half, taken, room, centre, sides, ends);
            if (next == at)
                break;
            at = next;
        }
        return at;
    }

    private static bool IsOnSide(Vector2 at, Vector3 centre, Vector3 sides) =>
        MathF.Abs(at.X - centre.X) >= sides.X - 0.01f;

    private static Vector2 ClearOf(
        Vector2 at,
        bool onSide,
        Vector2 half,
        IReadOnlyList<Box> labels,
        float room,
        Vector3 centre,
        Vector3 sides,
        Vector3 ends
    )
    {
        ArgumentNullException.ThrowIfNull(labels);
        // Along the edge the marker slides on, and across it, where a label must stand to be in its way.
        var along = onSide ? at.Y : at.X;
        var across = onSide ? at.X : at.Y;
        var (low, high) = (float.NaN, float.NaN);
        for (var index = 0; index < labels.Count; index++)
            if (Span(labels[index], half, room, onSide, across) is var (from, to) && from < along && along < to)
                (low, high) = float.IsNaN(low) ? (from, to) : (MathF.Min(low, from), MathF.Max(high, to));
        if (float.IsNaN(low))
            return at;
        // Labels that overlap the stretch in the way join it, until none is left.
        for (var grown = true; grown; )
        {
            grown = false;
            for (var index = 0; index < labels.Count; index++)
                if (
                    Span(labels[index], half, room, onSide, across) is var (from, to)
                    && from < high
                    && to > low
                    && (from < low || to > high)
                )
                {
                    (low, high, grown) = (MathF.Min(low, from), MathF.Max(high, to), true);
                }
        }
        var free = onSide
            ? Nearer(along, low, high, centre.Y - sides.Y, centre.Y + sides.Y)
            : Nearer(along, low, high, centre.X - ends.X, centre.X + ends.X);
        if (free is { } place)
            return onSide ? at with { Y = place } : at with { X = place };
        // No free place along the edge (a plate as wide as the room between the corners): the marker steps in from
        // the edge, past the labels in its way, still pointing out.
        var inward = across > (onSide ? centre.X : centre.Y);
        var step = across;
        for (var index = 0; index < labels.Count; index++)
        {
            if (labels[index].IsEmpty || Span(labels[index], half, room, onSide, across) is not var (from, to))
                continue;
            if (to <= low || from >= high)
                continue;
            var keep = labels[index].Inset(-room - half.X, -room - half.Y, -room - half.X, -room - half.Y);
            var (crossLow, crossHigh) = onSide ? (keep.X, keep.Max.X) : (keep.Y, keep.Max.Y);
            step = inward ? MathF.Min(step, crossLow) : MathF.Max(step, crossHigh);
        }
        return onSide ? at with { X = step } : at with { Y = step };
    }

    /// <summary>
    /// The stretch along the marker's edge that a label keeps the marker's centre out of, or none when the label stands
    /// clear of the marker's line across the edge.
    /// </summary>
    private static (float From, float To)? Span(Box label, Vector2 half, float room, bool onSide, float across)
    {
        if (label.IsEmpty)
            return null;
        var keep = label.Inset(-room - half.X, -room - half.Y, -room - half.X, -room - half.Y);
        var (crossLow, crossHigh) = onSide ? (keep.X, keep.Max.X) : (keep.Y, keep.Max.Y);
        if (across <= crossLow || across >= crossHigh)
            return null;
        return onSide ? (keep.Y, keep.Max.Y) : (keep.X, keep.Max.X);
    }

    /// <summary>The nearer of two places that lies within the range; none when neither does.</summary>
    private static float? Nearer(float from, float low, float high, float min, float max)
    {
        var lowFits = low >= min - 0.01f && low <= max + 0.01f;
        var highFits = high >= min - 0.01f && high <= max + 0.01f;
        if (lowFits && highFits)
            return from - low <= high - from ? low : high;
        return lowFits ? low
            : highFits ? high
            : null;
    }
}
