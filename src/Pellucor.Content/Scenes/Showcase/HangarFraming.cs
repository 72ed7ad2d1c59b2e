namespace Pellucor.Content.Scenes.Showcase;

/// <summary>
/// Keeps the hangar camera on the garage pose's line of sight and sets its distance so that the shown aircraft fills
/// the view whatever the window's shape, in the room that the hangar's widgets leave: between the name and the start
/// button on a wide window, between the name and the upgrade rows on a tall one.
/// </summary>
public sealed class HangarFraming : Component
{
    /// <summary>Shares of the half-width and half-height that the aircraft may take.</summary>
    private const float FillAcross = 0.92f;

    private const float WideFillUp = 0.56f;

    private const float TallFillUp = 0.34f;

    /// <summary>How far above the screen's middle the aircraft sits, as a share of the half-height.</summary>
    private const float WideRaise = 0.06f;

    private const float TallRaise = 0.16f;

    /// <summary>Degrees the camera looks further down than the garage pose, so the land shows beyond the deck.</summary>
    private const float ExtraPitch = 9;

    public required HangarShowcase Showcase { get; init; }

    public required Camera Lens { get; init; }

    protected override void OnLateUpdate() => Frame();

    protected override void OnStart() => Frame();

    private void Frame()
    {
        var (centre, radius, halfHeight) = Showcase.Extent;
        Transform.LocalEulerAngles = HangarBackdrop.CameraEuler + new Vector3(ExtraPitch, 0, 0);
        var forward = Transform.Forward;
        var up = Transform.Up;
        var pitch = Transform.LocalEulerAngles.X * MathF.PI / 180;
        var wide = Screens.Menus.Hangar.HangarLayout.IsWide;
        var fillUp = wide ? WideFillUp : TallFillUp;
        var distance = Distance(radius, halfHeight, pitch, Lens.FieldOfView, Screen.Aspect, fillUp);
        var halfView = distance * MathF.Tan(Lens.FieldOfView * MathF.PI / 360);
        Transform.Position = centre - forward * distance - up * ((wide ? WideRaise : TallRaise) * halfView);
        Lens.Near = MathF.Max(0.05f, distance * 0.02f);
        // The shadow map's middle falls near the aircraft when its reach is about twice the camera's distance.
        RenderSettings.ShadowReach = distance * 1.9f;
    }

    /// <summary>
    /// The distance at which an aircraft of the reach across and half-height, seen from above at the pitch in radians,
    /// fits the view by the fill shares (upward the share given); its near side is closer, so a quarter of its reach is added.
    /// </summary>
    public static float Distance(
        float radius,
        float halfHeight,
        float pitch,
        float verticalFieldOfView,
        float aspect,
        float fillUp
    )
    {
        var halfVertical = MathF.Tan(verticalFieldOfView * MathF.PI / 360);
        var across = radius / (halfVertical * aspect * FillAcross);
        var up = (halfHeight * MathF.Cos(pitch) + radius * MathF.Sin(pitch)) / (halfVertical * fillUp);
        return MathF.Max(across, up) + radius * 0.25f;
    }
}
