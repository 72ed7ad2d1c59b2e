namespace Pellucor.Content.Screens.Battle;

/// <summary>Blinks its object's group while it is shown, such as a warning.</summary>
public sealed class Blink : Component
{
    private Tween? blink;

    public required CanvasGroup Group { get; init; }

    public float Seconds { get; init; } = 0.25f;

    protected override void OnEnable()
    {
        Group.Alpha = 1;
        blink = Group.FadeTo(0.45f, Seconds).Yoyo().LinkTo(Owner);
    }

    protected override void OnDisable() => blink?.Kill();
}
