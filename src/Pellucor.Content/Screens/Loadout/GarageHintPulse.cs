namespace Pellucor.Content.Screens.Loadout;

/// <summary>Breathes a hint in and out a little, so that the eye finds it without its moving about.</summary>
public sealed class GarageHintPulse : Component
{
    private const float Seconds = 1.1f;
    private const float Reach = 0.06f;

    protected override void OnUpdate()
    {
        var wave = 0.5f + 0.5f * MathF.Sin(Time.UnscaledNow * MathF.Tau / Seconds);
        Owner.Get<Rect>()!.Scale = new Vector2(1 + Reach * wave);
    }
}
