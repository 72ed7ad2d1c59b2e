using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Enemies.AirDefence;

/// <summary>The aircraft's missile receiver: a missile that reaches it charges the armour with the missile's damage.</summary>
#pragma warning disable CA1051, IDE1006 // Scene fields under their stored names.
public sealed class DroneHitBySAMController : Component
{
    public FeedbackPlayer? FlyByFeedback;
    public bool droneDamageActive = true;
#pragma warning restore CA1051, IDE1006

    /// <summary>Raised for every missile that charged the armour, with its damage.</summary>
    public event Action<SAMProjectile>? Charged;

    protected override void OnStart()
    {
        if (!RemoteConfigLoader.DifficultyConfig.droneDamageEnabled)
            droneDamageActive = false;
    }

    protected override void OnTriggerContact(Collider other)
    {
        if (
            other.Owner.Tag == "SAM"
            && (other.Owner.Get<SAMProjectile>() ?? other.GetInParent<SAMProjectile>()) is { } missile
        )
            OnHit(missile);
    }

    /// <summary>One missile's hit: its flash and sound, then its damage, once per missile.</summary>
    public void OnHit(SAMProjectile missile)
    {
        if (!missile.TryCharge())
            return;
        FlyByFeedback?.Play(Transform.Position);
        if (!droneDamageActive)
            return;
        GameManager.Instance?.healthManager?.SetMinusOneHealthPoint(missile.damage);
        Charged?.Invoke(missile);
    }
}
