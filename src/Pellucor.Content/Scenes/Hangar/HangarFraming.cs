namespace Pellucor.Content.Scenes.Hangar;

/// <summary>
/// Keeps the hangar camera on the garage pose's line of sight and sets its distance so that the shown aircraft fills
/// the view whatever the window's shape, sitting a little above the middle where the hangar panel leaves room.
/// </summary>
public sealed class HangarFraming : Component
{
    /// <summary>Share of the narrower half-view that the aircraft's radius takes.</summary>
    private const float Fill = 0.8f;

    /// <summary>How far above the screen's middle the aircraft sits, as a share of the half-height.</summary>
    private const float Raise = 0.3f;

    /// <summary>Degrees the camera looks further down than the garage pose, so the land shows beyond the deck.</summary>
    private const float ExtraPitch = 9;

    public required HangarShowcase Showcase { get; init; }

    public required Camera Lens { get; init; }

    protected override void OnLateUpdate() => Frame();

    protected override void OnStart() => Frame();

    private void Frame()
    {
        var (centre, radius) = Showcase.Extent;
        Transform.LocalEulerAngles = HangarBackdrop.CameraEuler + new Vector3(ExtraPitch, 0, 0);
        var forward = Transform.Forward;
        var up = Transform.Up;
        var distance = Distance(radius, Lens.FieldOfView, Screen.Aspect);
        var halfHeight = distance * MathF.Tan(Lens.FieldOfView * MathF.PI / 360);
        Transform.Position = centre - forward * distance - up * (Raise * halfHeight);
        Lens.Near = MathF.Max(0.05f, distance * 0.02f);
        // The shadow map's middle falls near the aircraft when its reach is about twice the camera's distance.
        RenderSettings.ShadowReach = distance * 1.9f;
    }

    /// <summary>The distance at which a sphere of the radius fills the narrower half of the view by the fill share.</summary>
    public static float Distance(float radius, float verticalFieldOfView, float aspect)
    {
        var halfVertical = MathF.Tan(verticalFieldOfView * MathF.PI / 360);
        var half = MathF.Min(halfVertical, halfVertical * aspect);
        return radius / (half * Fill);
    }
}
