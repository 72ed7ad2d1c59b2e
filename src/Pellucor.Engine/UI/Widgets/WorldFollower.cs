namespace Pellucor.Engine.UI;

/// <summary>
/// Keeps a node over a world object as the camera sees it, after everything has moved this frame. With
/// <see cref="StayOnScreen"/>, a target off screen or behind the camera pins the node to the nearest edge and says so.
/// </summary>
public sealed class WorldFollower : Component
{
    public required Transform Target { get; set; }

    /// <summary>The camera to project with; the first enabled camera when unset.</summary>
    public Camera? Camera { get; set; }

    public Vector3 WorldOffset { get; set; }

    public bool StayOnScreen { get; set; }

    /// <summary>Canvas units kept free along the edges for a pinned node.</summary>
    public float EdgeMargin { get; set; } = 90;

    /// <summary>Shown only while the node stands on the edge, and turned to point toward the target.</summary>
    public Rect? EdgeArrow { get; init; }

    /// <summary>Shown only while the target is in sight, such as the brackets around it.</summary>
    public Rect? InSight { get; init; }

    /// <summary>The target is off screen and the node stands on the edge.</summary>
    public bool OnEdge { get; private set; }

    /// <summary>The target is behind the camera.</summary>
    public bool Behind { get; private set; }

    /// <summary>Degrees from the screen's centre toward the target, counter-clockwise from the right.</summary>
    public float Angle { get; private set; }

    protected internal override void OnLateUpdate() => Follow();

    /// <summary>Moves the node now.</summary>
    public void Follow()
    {
        var camera = Camera ?? SceneManager.FindFirst<Camera>();
        if (camera is null || !Target.Owner.Exists() || Owner.Get<Rect>() is not { } rect)
            return;
        var (canvas, depth) = UiWorld.WorldToCanvas(camera, Target.Position + WorldOffset);
        Behind = depth < 0;
        if (StayOnScreen)
        {
            (canvas, OnEdge, Angle) = UiWorld.KeepOnScreen(canvas, depth, EdgeMargin);
        }
        else
        {
            OnEdge = false;
            var center = UiScreen.CanvasSize / 2;
            Angle = MathF.Atan2(canvas.Y - center.Y, canvas.X - center.X) * 180 / MathF.PI;
        }
        rect.MoveToCanvas(canvas);
        InSight?.Owner.SetActive(!OnEdge);
        if (EdgeArrow is { } arrow)
        {
            arrow.Owner.SetActive(OnEdge);
            arrow.Rotation = Angle;
        }
    }
}
