using Pellucor.Game.Battle;

namespace Pellucor.Game.Aircraft.Turret;

/// <summary>
/// An enemy drone that flies straight at the player. One that reaches the player costs a hit of armour and is gone;
/// one that the turret's bullets wear down explodes, counts as shot down and is gone.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that the spawner and the turret scene set.
public sealed class EnemyDrone : Component
{
    public int health = 5;
    public float speed = 30;
    public Transform? playerTransform;
    public HealthManager? healthManager;
    public FeedbackPlayer? explosionFeedback;
    public FeedbackPlayer? hitPlayerFeedback;
    public float maxHitDistance = 1;
    public float distanceToPlayer;
    public bool exploded;

    /// <summary>How far the drone swerves to either side of its line on the way in, in metres; 0 flies straight.</summary>
    public float weave;

    /// <summary>Seconds for one swerve to the left and back over to the right.</summary>
    public float weavePeriod = 3.2f;

    /// <summary>Where the drone would be on its straight line; it swerves about it and closes in on it at the end.</summary>
    private Vector3? line;

    private float weaveClock;

    /// <summary>The mission's tally, which counts the drone as a main target when it is shot down.</summary>
    public DroneQuota? quota;

    /// <summary>The drone went off: shot down, or on the player.</summary>
    public event Action<EnemyDrone>? Gone;

    public void SetPlayerTransform(Transform player, HealthManager? health, FeedbackPlayer? hitPlayer)
    {
        playerTransform = player;
        healthManager = health;
        hitPlayerFeedback = hitPlayer;
    }

    protected override void OnUpdate()
    {
        // The drones hold off while the level is not in play: behind the lose panel or after the win.
        if (playerTransform is null || exploded || GameManager.Instance is { gameRunning: false })
            return;
        var goal = playerTransform.Position;
        var onLine = Vectors.MoveTowards(line ?? Transform.Position, goal, speed * Time.DeltaTime);
        distanceToPlayer = Vector3.Distance(onLine, goal);
        if (weave > 0)
        {
            line = onLine;
            weaveClock += Time.DeltaTime;
            Transform.Position = onLine + Swerve(goal - onLine);
        }
        else
            Transform.Position = onLine;
        if (distanceToPlayer > maxHitDistance)
            return;
        healthManager?.SetMinusOneHealthPoint(1);
        hitPlayerFeedback?.Play(Transform.Position);
        exploded = true;
        Gone?.Invoke(this);
        Owner.Destroy();
    }

    /// <summary>
    /// The sideways offset from the line at the distance left: level and across the line, full out in the open and
    /// fading over the last stretch, so that the drone still comes home on the gun.
    /// </summary>
    private Vector3 Swerve(Vector3 toGoal)
    {
        var across = Vector3.Cross(Vector3.UnitY, toGoal with { Y = 0 });
        if (across.LengthSquared() < 1e-6f)
            return Vector3.Zero;
        var fade = Math.Clamp(toGoal.Length() / 60, 0, 1);
        var phase = weaveClock / weavePeriod * MathF.Tau;
        return Vector3.Normalize(across) * (weave * fade * MathF.Sin(phase));
    }

    public void TakeDamage(int damage)
    {
        if (exploded)
            return;
        health -= damage;
        if (health <= 0)
            Explode();
    }

    /// <summary>Blows the drone up where it is and counts it as shot down.</summary>
    public void Explode()
    {
        if (exploded)
            return;
        exploded = true;
        explosionFeedback?.Play(Transform.Position);
        quota?.Credit();
        Gone?.Invoke(this);
        Owner.Destroy();
    }
}
#pragma warning restore CA1051, IDE1006
