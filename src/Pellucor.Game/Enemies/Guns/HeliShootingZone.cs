using System.Collections;

namespace Pellucor.Game.Enemies.Guns;

/// <summary>
/// A trigger zone on a helicopter's way: a helicopter flying in is announced, after a short random wait, so that
/// its gunner strafes the ground ahead. The zone then rests a moment, and falls silent after a number of passes.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Scene fields under their stored names.
public sealed class HeliShootingZone : Component
{
    public float cooldownDuration = 1;
    public int maxTriggerCount = 10;
    public int currentTriggerCount;
    public bool isOnCooldown;
    public bool isDestroyed;
#pragma warning restore CA1051, IDE1006

    static HeliShootingZone() => Runtime.OnReset(() => OnHeliEnteredShootingZone = null);

    /// <summary>A helicopter, by its destructible body, was let through a zone.</summary>
    public static event Action<Destructible>? OnHeliEnteredShootingZone;

    public void ResetTriggerCount()
    {
        if (isDestroyed)
            return;
        currentTriggerCount = 0;
        isOnCooldown = false;
    }

    protected override void OnDestroy() => isDestroyed = true;

    protected override void OnTriggerContact(Collider other)
    {
        if (isOnCooldown || currentTriggerCount >= maxTriggerCount || isDestroyed)
            return;
        var body = other.Owner.Get<Destructible>() ?? other.Owner.GetInParent<Destructible>();
        if (body is null)
            return;
        StartRoutine(Announce(body));
    }

    private IEnumerator Announce(Destructible body)
    {
        if (isDestroyed || !body.Exists())
            yield break;
        yield return Wait.Seconds(Rand.Range(0f, 1f));
        if (isDestroyed || currentTriggerCount >= maxTriggerCount || !body.Exists())
            yield break;
        OnHeliEnteredShootingZone?.Invoke(body);
        currentTriggerCount++;
        StartRoutine(Cooldown());
    }

    private IEnumerator Cooldown()
    {
        if (isDestroyed)
            yield break;
        isOnCooldown = true;
        yield return Wait.Seconds(cooldownDuration);
        if (!isDestroyed)
            isOnCooldown = false;
    }
}
