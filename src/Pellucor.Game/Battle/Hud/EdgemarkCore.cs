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
    /// Stands an edge arrow on a rectangle whose corners are cut away: it leaves the centre toward the target and stops
    /// where it leaves both <paramref name="sides"/>, a rectangle of the whole width that is cut short above and below,
    /// and <paramref name="ends"/>, one of the whole height that is cut short at the sides. The cut corners are the
    /// screen's, where the stick, the fire button and the buttons at the top stand.
    /// </summary>
    public static void GetArrowIndicatorPositionAndAngle(
        ref Vector3 screen,
        ref float angle,
        Vector3 centre,
        Vector3 sides,
        Vector3 ends
    )
    {
        var onEnds = screen;
        GetArrowIndicatorPositionAndAngle(ref screen, ref angle, centre, sides);
        GetArrowIndicatorPositionAndAngle(ref onEnds, ref angle, centre, ends);
        if (Vector3.DistanceSquared(onEnds, centre) > Vector3.DistanceSquared(screen, centre))
            screen = onEnds;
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
}
