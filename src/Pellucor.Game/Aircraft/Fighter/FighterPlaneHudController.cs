namespace Pellucor.Game.Aircraft.Fighter;

/// <summary>
/// The cockpit HUD: a central crosshair that drifts with the stick, a reticle that turns against the bank, the
/// altitude, and a shown speed that dips while the stick is worked.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that every neighbour reads.
public sealed class FighterPlaneHudController : Component
{
    public Rect? _outsideCrosshair;
    public Rect? _middleCrosshair;
    public Rect? _centralCrosshair;
    public Label? _altitudeText;
    public Label? _speedText;
    public Joystick? _joystick;
    public float _movementSpeed = 5;
    public float _returnSpeed = 2;
    public float _maxOffset = 50;
    public float _speedSmoothTime = 0.5f;
    public int _fakeSpeed = 120;
    public int _fakeSpeedChangeValue = 20;
    public Vector2 centralCrosshairStartPos;
    public Vector2 currentOffset;
    public Transform? _plane;
    public float currentSpeed;
    public float speedVelocity;
#pragma warning restore CA1051, IDE1006

    private int shownAltitude = int.MinValue;
    private int shownSpeed = int.MinValue;

    /// <summary>Starts the HUD on the plane; the crosshair's position now becomes its rest.</summary>
    public void Init(Transform plane)
    {
        _plane = plane;
        if (_centralCrosshair is not null)
            centralCrosshairStartPos = _centralCrosshair.Position;
    }

    public void ShowHudCrosshair() => SetCrosshairs(true);

    public void HideHudCrosshair() => SetCrosshairs(false);

    protected override void OnUpdate()
    {
        if (_plane is null || !_plane.Owner.Exists())
            return;
        var dt = Time.DeltaTime;
        var stick = _joystick?.Value ?? Vector2.Zero;
        _middleCrosshair?.Rotation = -_plane.EulerAngles.Z;
        if (_centralCrosshair is not null)
        {
            currentOffset = CrosshairOffset(currentOffset, stick, dt, _movementSpeed, _returnSpeed, _maxOffset);
            _centralCrosshair.Position = centralCrosshairStartPos + currentOffset;
        }
        if (_altitudeText is not null)
            Show(_altitudeText, (int)MathF.Round(_plane.Position.Y, MidpointRounding.ToEven), ref shownAltitude);
        if (_speedText is not null)
        {
            currentSpeed = Scalar.SmoothDamp(
                currentSpeed,
                _fakeSpeed - CalculateSpeedAdjustment(stick.Y, stick.X),
                ref speedVelocity,
                _speedSmoothTime,
                float.PositiveInfinity,
                dt
            );
            Show(_speedText, (int)MathF.Round(currentSpeed, MidpointRounding.ToEven), ref shownSpeed);
        }
    }

    /// <summary>The shown speed's dip for a stick deflection.</summary>
    public float CalculateSpeedAdjustment(float vertical, float horizontal) =>
        (MathF.Abs(vertical) + MathF.Abs(horizontal)) * 0.5f * _fakeSpeedChangeValue;

    /// <summary>
    /// One frame of the central crosshair's drift toward the stick's offset (three times as far vertically), held
    /// within the largest offset; with the stick released it also drifts home at the return rate.
    /// </summary>
    public static Vector2 CrosshairOffset(
        Vector2 offset,
        Vector2 stick,
        float dt,
        float speed,
        float returnSpeed,
        float maxOffset
    )
    {
        var goal = new Vector2(stick.X * speed, stick.Y * 3 * speed);
        offset = MoveTowards(offset, goal, speed * dt);
        if (offset.Length() > maxOffset)
            offset = Vector2.Normalize(offset) * maxOffset;
        if (goal.LengthSquared() < 1e-10f)
            offset = MoveTowards(offset, Vector2.Zero, returnSpeed * dt);
        return offset;
    }

    private static Vector2 MoveTowards(Vector2 from, Vector2 to, float step)
    {
        var gap = to - from;
        var length = gap.Length();
        return length <= step || length < 1e-9f ? to : from + gap / length * step;
    }

    private static void Show(Label label, int value, ref int shown)
    {
        if (value == shown)
            return;
        shown = value;
        label.Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private void SetCrosshairs(bool shown)
    {
        _outsideCrosshair?.Owner.SetActive(shown);
        _middleCrosshair?.Owner.SetActive(shown);
        _centralCrosshair?.Owner.SetActive(shown);
    }
}
