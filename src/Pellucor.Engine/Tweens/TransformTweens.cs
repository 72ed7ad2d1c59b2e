using Pellucor.Engine.Scenes;

namespace Pellucor.Engine.Tweens;

/// <summary>Tweens of a transform. Each has the transform as its target and dies with its object.</summary>
public static class TransformTweens
{
    public static Vector3Tween MoveTo(this Transform transform, Vector3 position, float seconds) =>
        Tween.To(transform, static t => t.Position, static (t, v) => t.Position = v, position, seconds);

    public static Vector3Tween LocalMoveTo(this Transform transform, Vector3 position, float seconds) =>
        Tween.To(transform, static t => t.LocalPosition, static (t, v) => t.LocalPosition = v, position, seconds);

    /// <summary>Moves by an offset in world space, adding to whatever else moves the transform.</summary>
    public static AdditiveTween MoveBy(this Transform transform, Vector3 offset, float seconds) =>
        new(transform, TransformChannel.Position, offset, seconds);

    public static Vector3Tween ScaleTo(this Transform transform, Vector3 scale, float seconds) =>
        Tween.To(transform, static t => t.LocalScale, static (t, v) => t.LocalScale = v, scale, seconds);

    public static Vector3Tween ScaleTo(this Transform transform, float scale, float seconds) =>
        transform.ScaleTo(new Vector3(scale), seconds);

    /// <summary>
    /// Turns to world Euler angles. The shortest way turns along the smallest arc; otherwise each angle runs from its
    /// start reading in 0..360 to the given number, so that 720 about y spins twice.
    /// </summary>
    public static Tween RotateTo(
        this Transform transform,
        Vector3 eulerDegrees,
        float seconds,
        bool shortestWay = true
    ) =>
        shortestWay
            ? transform.RotateTo(Euler.ToQuaternion(eulerDegrees), seconds)
            : Tween.To(transform, static t => t.EulerAngles, static (t, v) => t.EulerAngles = v, eulerDegrees, seconds);

    public static QuaternionTween RotateTo(this Transform transform, Quaternion rotation, float seconds) =>
        Tween.To(transform, static t => t.Rotation, static (t, v) => t.Rotation = v, rotation, seconds);

    public static Tween LocalRotateTo(
        this Transform transform,
        Vector3 eulerDegrees,
        float seconds,
        bool shortestWay = true
    ) =>
        shortestWay
            ? Tween.To(
                transform,
                static t => t.LocalRotation,
                static (t, v) => t.LocalRotation = v,
                Euler.ToQuaternion(eulerDegrees),
                seconds
            )
            : Tween.To(
                transform,
                static t => t.LocalEulerAngles,
                static (t, v) => t.LocalEulerAngles = v,
                eulerDegrees,
                seconds
            );

    /// <summary>Turns by local Euler angles, adding to other turns; 360 about an axis is a whole turn.</summary>
    public static AdditiveTween RotateBy(this Transform transform, Vector3 eulerDegrees, float seconds) =>
        new(transform, TransformChannel.Rotation, eulerDegrees, seconds);

    /// <summary>
    /// Turns to face a world point. Yaw only changes the heading alone; dynamic aims again at every step from where
    /// the transform then stands.
    /// </summary>
    public static LookAtTween LookAtTween(
        this Transform transform,
        Vector3 point,
        float seconds,
        Vector3? up = null,
        bool yawOnly = false,
        bool dynamic = false
    ) => new(transform, point, up ?? Vector3.UnitY, seconds, yawOnly, dynamic);

    public static PunchTween PunchScale(
        this Transform transform,
        Vector3 punch,
        float seconds,
        int vibrato = 10,
        float elasticity = 1
    ) => new(transform, TransformChannel.Scale, punch, seconds, vibrato, elasticity);

    public static PunchTween PunchPosition(
        this Transform transform,
        Vector3 punch,
        float seconds,
        int vibrato = 10,
        float elasticity = 1
    ) => new(transform, TransformChannel.Position, punch, seconds, vibrato, elasticity);

    /// <summary>Punches the local rotation by Euler degrees.</summary>
    public static PunchTween PunchRotation(
        this Transform transform,
        Vector3 punch,
        float seconds,
        int vibrato = 10,
        float elasticity = 1
    ) => new(transform, TransformChannel.Rotation, punch, seconds, vibrato, elasticity);

    /// <summary>Shakes the local rotation by up to the strength in degrees about each axis.</summary>
    public static ShakeTween ShakeRotation(
        this Transform transform,
        float seconds,
        Vector3 strength,
        int vibrato = 10,
        float randomness = 90,
        bool fadeOut = true
    ) => new(transform, TransformChannel.Rotation, seconds, strength, vibrato, randomness, fadeOut);

    public static ShakeTween ShakeRotation(
        this Transform transform,
        float seconds,
        float strength = 90,
        int vibrato = 10,
        float randomness = 90,
        bool fadeOut = true
    ) => transform.ShakeRotation(seconds, new Vector3(strength), vibrato, randomness, fadeOut);

    public static ShakeTween ShakePosition(
        this Transform transform,
        float seconds,
        Vector3 strength,
        int vibrato = 10,
        float randomness = 90,
        bool fadeOut = true
    ) => new(transform, TransformChannel.Position, seconds, strength, vibrato, randomness, fadeOut);

    public static ShakeTween ShakePosition(
        this Transform transform,
        float seconds,
        float strength = 1,
        int vibrato = 10,
        float randomness = 90,
        bool fadeOut = true
    ) => transform.ShakePosition(seconds, new Vector3(strength), vibrato, randomness, fadeOut);

    /// <summary>Hops to a world position; the height is that of each hop above the straight line.</summary>
    public static JumpTween Jump(this Transform transform, Vector3 end, float height, int jumps, float seconds) =>
        new(transform, end, height, jumps, seconds);

    /// <summary>Kills every tween of the transform, or completes them first.</summary>
    public static void KillTweens(this Transform transform, bool complete = false) =>
        Tween.KillTarget(transform, complete);
}
