namespace Pellucor.Game.Aircraft.Drones;

/// <summary>The stick's steering of a first-person drone and the bank of its camera, as plain sums.</summary>
public static class DroneSteering
{
    /// <summary>The steepest climb or dive, in degrees.</summary>
    public const float PitchLimit = 80;

    /// <summary>
    /// The drone's angles after one step: the stick's x turns it, its y raises or lowers the nose within the limit;
    /// the bank is left alone. A centred stick changes nothing.
    /// </summary>
    public static Vector3 Steer(Vector3 euler, Vector2 stick, float yawRate, float pitchRate, float step)
    {
        if (stick == Vector2.Zero)
            return euler;
        var pitch = euler.X > 180 ? euler.X - 360 : euler.X;
        pitch = Math.Clamp(pitch - stick.Y * pitchRate * step, -PitchLimit, PitchLimit);
        return new Vector3(pitch, euler.Y + stick.X * yawRate * step, euler.Z);
    }

    /// <summary>
    /// The camera's bank after one step toward where the stick's x asks: none inside the dead zone, up to
    /// <paramref name="max"/> at full deflection, banking in at <paramref name="rate"/> and out at
    /// <paramref name="returnRate"/>.
    /// </summary>
    public static float Roll(
        float current,
        float h,
        float max,
        float rate,
        float returnRate,
        float deadZone,
        float step
    )
    {
        float target;
        if (h <= -deadZone)
        {
            target = -max * (deadZone >= 1 ? 0 : Math.Clamp((h + deadZone) / (deadZone - 1), 0, 1));
        }
        else if (h >= deadZone)
        {
            target = max * (deadZone >= 1 ? 0 : Math.Clamp((h - deadZone) / (1 - deadZone), 0, 1));
        }
        else
        {
            target = 0;
            rate = returnRate;
        }
        return current + (target - current) * Math.Clamp(step * rate, 0, 1);
    }

    /// <summary>The bank after one step back toward level.</summary>
    public static float Level(float current, float returnRate, float step) =>
        current - current * Math.Clamp(step * returnRate, 0, 1);

    /// <summary>The stick: the on-screen one while it is shown, else its keys, since the drone's view hides it.</summary>
    public static Vector2 Stick(Joystick? joystick) =>
        joystick is { IsActiveAndEnabled: true } ? joystick.Value : Joystick.KeyDirection();
}
