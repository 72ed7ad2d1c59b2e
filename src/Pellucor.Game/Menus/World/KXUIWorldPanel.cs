namespace Pellucor.Game.Menus;

/// <summary>A screen panel that stays over an object of the 3D scene, frame by frame.</summary>
public class KXUIWorldPanel : Component
{
    public int id { get; private set; }

    public KXUIWorldPanelController? controller { get; init; }

    public SceneObject? _followObject { get; private set; }

    /// <summary>Metres in the world from the target's origin to the point the panel stands on, such as over a roof.</summary>
    public Vector3 FollowOffset { get; init; }

    public void SetIDWithTarget(int panelId, SceneObject? target)
    {
        id = panelId;
        _followObject = target;
    }

    public void Init(string[] fields) => controller?.Init(fields);

    public void SetData(string[] fields) => controller?.SetData(fields);

    public void SetEvents(IReadOnlyList<KXEventData> events, string key) => controller?.SetEvents(events, key);

    protected override void OnLateUpdate()
    {
        if (!_followObject.Exists() || Camera.Main is not { } camera || Owner.Get<Rect>() is not { } rect)
            return;
        var (canvas, depth) = UiWorld.WorldToCanvas(camera, _followObject.Transform.Position + FollowOffset);
        Place(rect, canvas, depth);
    }

    /// <summary>Puts the panel at its target's point on the canvas; the depth is negative behind the camera.</summary>
    protected virtual void Place(Rect rect, Vector2 canvas, float depth) => rect.MoveToCanvas(canvas);
}
