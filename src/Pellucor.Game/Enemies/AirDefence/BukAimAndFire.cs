namespace Pellucor.Game.Enemies.AirDefence;

/// <summary>A missile vehicle's launcher that turns once at start, as its crew lays it toward the aircraft.</summary>
#pragma warning disable CA1051, IDE1006 // Scene fields under their stored names.
public sealed class BukAimAndFire : Component
{
    public Transform? turret;
    public SceneObject? target;
    public float rotateTurretTime = 1;
#pragma warning restore CA1051, IDE1006

    protected override void OnStart()
    {
        target = AircraftTarget.Find();
        if (turret is null || target is null)
            return;
        var angle = UnsignedAngle(turret.Forward, target.Transform.Position - turret.Position);
        Log.Info("rotateAngle " + angle);
        turret.RotateBy(new Vector3(0, -2 * angle, 0), rotateTurretTime);
    }

    /// <summary>The angle in degrees between two directions; 0 when either is too short to have one.</summary>
    public static float UnsignedAngle(Vector3 from, Vector3 to)
    {
        var scale = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (scale < 1e-15f)
            return 0;
        return Angles.ToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(from, to) / scale, -1, 1)));
    }
}
