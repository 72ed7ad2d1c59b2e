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
}
