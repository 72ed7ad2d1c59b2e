namespace Pellucor.Game.Battle;

/// <summary>
/// Carries a burning part of a shot-down aircraft to the ground: from where it was hit, it flies on along its heading
/// and drops on a curve to a point ahead on the ground, nose tipping down and the hull spinning as it goes. Told that
/// its target is dead (it has crashed), it stops where it is.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that the scene sets.
public sealed class BezierMover : Component
{
    /// <summary>How far ahead of the point of the hit the part comes down, in metres.</summary>
    public float fallDistance = 26;

    /// <summary>Seconds from the hit to the ground.</summary>
    public float fallSeconds = 2.6f;

    /// <summary>How fast the hull turns about the vertical while it falls.</summary>
    public float spinDegreesPerSecond = 220;

    /// <summary>The share of the curve's own steepness by which the nose tips down.</summary>
    public float noseDown = 0.6f;

    /// <summary>The layers that the part comes down on.</summary>
    public int groundMask = Layers.All;

    /// <summary>The layers of <see cref="groundMask"/> that are water: a part that comes down on one splashes.</summary>
    public int waterMask;
#pragma warning restore CA1051, IDE1006

    private const float LookDownFrom = 300;

    private Vector3 p0;
    private Vector3 p1;
    private Vector3 p2;
    private Vector3 p3;
    private float elapsed;
    private float startYaw;
    private float startRoll;

    /// <summary>Whether the part is on its way down.</summary>
    public bool IsFalling { get; private set; }

    /// <summary>Whether it was told that its target is dead; it moves no more.</summary>
    public bool IsDead { get; private set; }

    /// <summary>Where the part comes down.</summary>
    public Vector3 CrashPoint => p3;

    /// <summary>Whether what it comes down on is of <see cref="waterMask"/>.</summary>
    public bool CrashesOnWater { get; private set; }

    /// <summary>Leaves the hierarchy, keeping its place, and starts the fall from where the part is now.</summary>
    public void Fall()
    {
        if (IsDead)
            return;
        Transform.SetParent(null, keepWorldPosition: true);
        var heading = Transform.Forward with { Y = 0 };
        heading = heading.LengthSquared() > 1e-6f ? Vector3.Normalize(heading) : Vector3.UnitZ;
        p0 = Transform.Position;
        p3 = GroundBelow(p0 + heading * fallDistance);
        var drop = MathF.Max(0, p0.Y - p3.Y);
        (p1, p2) = Handles(p0, p3, heading, drop);
        var angles = Transform.EulerAngles;
        (startYaw, startRoll) = (angles.Y, angles.Z);
        elapsed = 0;
        IsFalling = true;
    }

    /// <summary>The target is dead: the part has crashed and moves no further.</summary>
    public void SetDead()
    {
        IsDead = true;
        IsFalling = false;
    }

    /// <summary>
    /// The curve's two handles: the part first carries on level along its heading, then comes down steeply onto the
    /// point of the crash.
    /// </summary>
    public static (Vector3 Out, Vector3 In) Handles(Vector3 start, Vector3 end, Vector3 heading, float drop) =>
        (
            start + heading * Vector3.Distance(start with { Y = 0 }, end with { Y = 0 }) * 0.5f,
            end + Vector3.UnitY * drop * 0.45f
        );

    protected override void OnUpdate()
    {
        if (!IsFalling || IsDead)
            return;
        elapsed += Time.DeltaTime;
        var t = fallSeconds <= 0 ? 1 : Math.Clamp(elapsed / fallSeconds, 0, 1);
        // Slow at first and faster as it drops, as a falling body does.
        var along = t * (0.55f + 0.45f * t);
        Transform.Position = Bezier.Point(p0, p1, p2, p3, along);
        var tangent = Bezier.Tangent(p0, p1, p2, p3, along);
        var level = new Vector2(tangent.X, tangent.Z).Length();
        var steep = MathF.Atan2(-tangent.Y, MathF.Max(level, 1e-4f)) * 180 / MathF.PI;
        Transform.EulerAngles = new Vector3(steep * noseDown, startYaw + spinDegreesPerSecond * elapsed, startRoll);
        if (t >= 1)
            IsFalling = false;
    }

    private Vector3 GroundBelow(Vector3 point)
    {
        var above = point with { Y = point.Y + LookDownFrom };
        var found = Physics.Raycast(
            above,
            -Vector3.UnitY,
            out var hit,
            LookDownFrom * 2,
            groundMask,
            QueryTriggers.Ignore
        );
        CrashesOnWater = found && (waterMask & (1 << hit.Collider.Layer)) != 0;
        return found ? hit.Point : point with { Y = 0 };
    }
}
