namespace Pellucor.Game.Enemies;

/// <summary>Something that blows up when anything touches its trigger: fuel drums, an ammunition dump.</summary>
public sealed class TriggerExplosion : Component
{
    public required Bomb bomb { get; init; }

    /// <summary>The blast's picture and sound, played where it goes off.</summary>
    public FeedbackPlayer? Feedback { get; init; }

    private bool exploded;

    protected override void OnTriggerContact(Collider other)
    {
        // Zones that shots fly through, such as the aim's confiner round the whole map, strike nothing.
        if (exploded || other.Owner.Tag == Weapons.Projectile.TriggerTag)
            return;
        exploded = true;
        Log.Info($"{Owner.Name} set off by {other.Owner.Name}");
        // Set off at the end of this frame rather than amid the contacts being handed out, so that its own blast is
        // seen by the next physics step like any other.
        StartRoutine(Explode());
    }

    private System.Collections.IEnumerator Explode()
    {
        yield return Wait.EndOfFrame;
        Feedback?.Play(Transform.Position);
        bomb.Explode(Transform.Position);
    }
}
