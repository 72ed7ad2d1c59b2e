namespace Pellucor.Game.Base;

/// <summary>
/// Keeps a marker on the screen at the left edge of a piece, at the height that the piece has risen to, after every
/// frame's moves. It sits on the camera that it measures with.
/// </summary>
#pragma warning disable CA1051, CA1002, CA2227, IDE1006 // Fields under the names of the scene's wiring.
public sealed class BoundingBoxRenderer : Component
{
    public List<SceneObject> targets = [];

    public bool drawBoundingBox = true;

    public required Rect canvas { get; init; }

    public required Image _indicator { get; init; }

    public BaseObject? _baseObject;

    protected override void OnLateUpdate()
    {
        if (Owner.Get<Camera>() is not { } camera || !camera.Enabled)
            return;
        foreach (var target in targets)
        {
            if (!target.Exists() || Behind(camera, target))
                continue;
            if (BasePanel.ScreenBox(camera, target) is not { } box || !drawBoundingBox)
                continue;
            var share = _baseObject?.GetCurrentValue() ?? 0;
            var point = new Vector2(box.Min.X, box.Min.Y + box.Height * share);
            _indicator.Owner.Get<Rect>()!.MoveToCanvas(UiScreen.ScreenToCanvas(point));
        }
    }

    /// <summary>Whether the whole of the target's renderers, the world's origin with them, lies behind the camera.</summary>
    public static bool Behind(Camera camera, SceneObject target)
    {
        var min = Vector3.Zero;
        var max = Vector3.Zero;
        foreach (var renderer in target.GetAllInChildren<MeshRenderer>(includeInactive: false))
        {
            var (low, high) = renderer.WorldBounds;
            min = Vector3.Min(min, low);
            max = Vector3.Max(max, high);
        }
        var centre = (min + max) / 2;
        // The depth along the view's own axis, less the box's half size: behind when below 0.
        var ahead = Vector3.Dot(centre - camera.Transform.Position, camera.Transform.Forward);
        return ahead - ((max - min) / 2).Length() < 0;
    }
}
