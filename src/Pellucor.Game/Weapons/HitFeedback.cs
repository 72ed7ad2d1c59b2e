namespace Pellucor.Game.Weapons;

/// <summary>
/// Makes a weapon's feedback player set off a prepared effect from a pool wherever it plays, at the player's scale
/// times the effect's own, so that hits close together each get their whole blast.
/// </summary>
public sealed class HitFeedback : Component
{
    public required FeedbackPlayer Player { get; init; }

    public required ObjectPool Effects { get; set; }

    /// <summary>The effect's own size, which the weapon's explosion scale multiplies.</summary>
    public float EffectScale { get; init; } = 1;

    /// <summary>The effect of a blast well above the ground, such as on a helicopter; the same effect when none.</summary>
    public ObjectPool? HighEffects { get; set; }

    public float HighEffectScale { get; init; } = 1;

    /// <summary>Above this height the high effect plays: a hit on a vehicle's roof still throws up the ground.</summary>
    public float HighAbove { get; init; } = 6;

    protected override void OnEnable() => Player.Played += Relay;

    protected override void OnDisable() => Player.Played -= Relay;

    private void Relay(FeedbackPlayer player, Vector3 at, float intensity)
    {
        var high = HighEffects is not null && at.Y > HighAbove;
        var scale = player.Transform.LossyScale.X * (high ? HighEffectScale : EffectScale);
        var copy = (high ? HighEffects! : Effects).Get(at, scale);
        copy.Get<FeedbackPlayer>()?.Play(at, intensity);
    }
}
