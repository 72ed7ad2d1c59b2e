namespace Pellucor.Game.Menus;

/// <summary>Punches an element's turn again and again, once every delay and duration, for as long as it lives.</summary>
public sealed class DoPunchRotation : Component
{
    public float Delay { get; init; } = 0.1f;

    public float Duration { get; init; } = 0.4f;

    /// <summary>Degrees of the punch; an interface element turns by the z part.</summary>
    public Vector3 Strength { get; init; }

    public bool PlayWhenEnabled { get; init; }

    private Tween? PunchRotationTween;

    protected override void OnEnable()
    {
        if (!PlayWhenEnabled)
            return;
        PunchRotationTween?.Kill();
        Punch();
    }

    protected override void OnDisable() => Forget();

    protected override void OnDestroy() => Forget();

    /// <summary>Ends the running punch at once; the next one follows as after any punch.</summary>
    public void Hide() => PunchRotationTween?.Complete();

    private void Punch()
    {
        Tween punch;
        if (Owner.Get<Rect>() is { } rect)
        {
            rect.Rotation = 0;
            punch = rect.PunchRotation(Strength.Z, Duration, 10, 1);
        }
        else
        {
            Transform.LocalRotation = Quaternion.Identity;
            punch = Transform.PunchRotation(Strength, Duration, 10, 1);
        }
        PunchRotationTween = punch.SetDelay(Delay).OnComplete(Punch);
    }

    private void Forget()
    {
        PunchRotationTween?.Kill();
        PunchRotationTween = null;
    }
}
