namespace Pellucor.Game.Enemies.Guns;

/// <summary>
/// An artillery battery that lobs salvos of shells on a high arc at a fixed point, whether or not the level runs.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Scene fields under their stored names.
public sealed class ArtilleryFire : Component
{
    private const float ShellLingerSeconds = 5;

    public Template? projectileTemplate;
    public int projectilesPerSalvo = 5;
    public float timeBetweenProjectiles = 1;
    public float salvoInterval = 10;
    public float initialDelay = 5;
    public Transform? launchPoint;
    public Transform? targetPoint;
    public float flightDuration = 7;
    public float parabolaHeight = 5;
    public FeedbackPlayer? ExplosionRocketFeedback;
    public FeedbackPlayer? shootFeedback;
    public float nextSalvoTime;
#pragma warning restore CA1051, IDE1006

    protected override void OnStart() => nextSalvoTime = Time.Now + initialDelay;

    protected override void OnUpdate()
    {
        if (Time.Now <= nextSalvoTime)
            return;
        StartRoutine(FireSalvo());
        nextSalvoTime = Time.Now + salvoInterval + timeBetweenProjectiles * projectilesPerSalvo;
    }

    /// <summary>
    /// The shell's place at the share <paramref name="t"/> of its flight: straight across from start to end, while
    /// the height rises to the world height of the arc's top at the middle and falls back to the start's height.
    /// </summary>
    public static Vector3 ParabolicTrajectory(Vector3 start, Vector3 end, float t, float top)
    {
        var across = Vector3.Lerp(start, end, t);
        var rise = 1 - (2 * t - 1) * (2 * t - 1);
        return across with { Y = start.Y + rise * (top - start.Y) };
    }

    private IEnumerator<Wait> FireSalvo()
    {
        for (var i = 0; i < projectilesPerSalvo; i++)
        {
            StartRoutine(FireProjectile());
            yield return Wait.Seconds(timeBetweenProjectiles);
        }
    }

    private IEnumerator<Wait> FireProjectile()
    {
        if (projectileTemplate is null || launchPoint is null || targetPoint is null)
            yield break;
        var aim = targetPoint.Position;
        var shell = projectileTemplate.Spawn(launchPoint.Position, Quaternion.Identity);
        var rocket = shell.Get<RocketController>();
        shell.Transform.LookAt(aim);
        shootFeedback?.Play(launchPoint.Position);
        var elapsed = 0f;
        while (elapsed < flightDuration)
        {
            if (!shell.Exists() || !launchPoint.Owner.Exists())
                yield break;
            shell.Transform.Position = ParabolicTrajectory(
                launchPoint.Position,
                aim,
                elapsed / flightDuration,
                parabolaHeight
            );
            elapsed += Time.DeltaTime;
            yield return Wait.NextFrame;
        }
        if (!shell.Exists())
            yield break;
        ExplosionRocketFeedback?.Play(shell.Transform.Position);
        rocket?.HideRocketAndStopSmoke();
        yield return Wait.Seconds(ShellLingerSeconds);
        if (shell.Exists())
            shell.Destroy();
    }
}
