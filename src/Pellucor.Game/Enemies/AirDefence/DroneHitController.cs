using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Enemies.AirDefence;

/// <summary>
/// The aircraft's hull receiver: every enemy bullet that strikes it while it flies high charges the armour with the
/// armour's own per-bullet damage.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Scene fields under their stored names.
public sealed class DroneHitController : Component
{
    public FeedbackPlayer? FlyByFeedback;
    public bool droneDamageActive = true;

    /// <summary>At this height or below the hull takes no hits, so that a craft skimming the ground is not shredded.</summary>
    public float lowestHeight = 40;
#pragma warning restore CA1051, IDE1006

    /// <summary>Raised for every contact that charged the armour.</summary>
    public event Action<SceneObject>? Charged;

    protected override void OnStart()
    {
        if (!RemoteConfigLoader.DifficultyConfig.droneDamageEnabled)
            droneDamageActive = false;
    }

    protected override void OnTriggerContact(Collider other)
    {
        if (Transform.Position.Y <= lowestHeight || !Harms(other.Owner.Tag))
            return;
        FlyByFeedback?.Play(Transform.Position);
        if (!droneDamageActive)
            return;
        GameManager.Instance?.healthManager?.SetMinusOneHealthPoint(0);
        Charged?.Invoke(other.Owner);
    }

    /// <summary>
    /// Whether a body with the tag hurts the hull. Missiles have their own receiver, flares and trigger zones are
    /// harmless, and the aircraft's own bombs and shells leave from inside the hull.
    /// </summary>
    public static bool Harms(string tag) =>
        tag is not ("SAM" or "Torpedo" or "Trigger" or "Bomb" or "Shell" or "Player");
}
