namespace Pellucor.Engine.Tweens;

/// <summary>Turns the shortest way from the start rotation to the end rotation.</summary>
public sealed class QuaternionTween : Tweener<Quaternion>
{
    internal QuaternionTween(TweenAccess<Quaternion> access, Quaternion end, float seconds, Quaternion? from = null)
        : base(access, end, seconds, from) { }

    protected override Quaternion Interpolate(Quaternion start, Quaternion end, float progress) =>
        Rotations.SlerpUnclamped(start, end, progress);
}
