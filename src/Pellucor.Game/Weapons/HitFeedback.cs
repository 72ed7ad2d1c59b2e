namespace Pellucor.Game.Weapons;

/// <summary>
/// Makes a weapon's feedback player set off a prepared effect from a pool wherever it plays, at the player's scale
/// times the effect's own, so that hits close together each get their whole blast.
/// </summary>
public sealed class HitFeedback : Component
{
    public required FeedbackPlayer Player { get; init; }

    public required ObjectPool Effects { get; init; }

    /// <summary>The effect's own size, which the weapon's explosion scale multiplies.</summary>
    public float EffectScale { get; init; } = 1;

    protected override void OnEnable() => Player.Played += Relay;

    protected override void OnDisable() => Player.Played -= Relay;

    private void Relay(FeedbackPlayer player, Vector3 at, float intensity)
    {
        var scale = player.Transform.LossyScale.X * EffectScale;
        var copy = Effects.Get(at, scale);
        copy.Get<FeedbackPlayer>()?.Play(at, intensity);
    }
}
