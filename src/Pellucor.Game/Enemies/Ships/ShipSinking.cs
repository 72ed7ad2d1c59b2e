using System.Collections;
using Pellucor.Game.Battle;
using Pellucor.Game.Enemies.Vehicles;

namespace Pellucor.Game.Enemies.Ships;

/// <summary>
/// Lists and sinks a ship once its route follower has stopped: the hull tilts about two axes and goes down, a fire
/// starts a second later, and fire and smoke go out once the hull is under water. A ship that the player must still
/// destroy stays afloat when it merely stops, or the level could not be won.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that every neighbour reads.
public sealed class ShipSinking : Component
{
    private const float WatchSeconds = 0.1f;
    private const float SinkSeconds = 80;

    public Transform? shipTransform;
    public FollowWP? followWp;
    public SceneObject? fireEffect;
    public SceneObject? smokeEffect;
    public float sinkingDepth = 50;
    public float effectsDepth = 5;
    public float rotationTimeX = 15;
    public float rotationTimeZ = 15;
    public bool sinkingEnabled;
    public float initialYPosition;
    public bool effectsDeactivated;
    public float targetRotationX;
    public float targetRotationZ;

    private DemolitionEvent? target;
    private bool sinkingStarted;

    public bool SinkingStarted => sinkingStarted;

    protected override void OnStart()
    {
        fireEffect?.SetActive(false);
        sinkingEnabled = false;
        initialYPosition = shipTransform?.Position.Y ?? 0;
        effectsDeactivated = false;
        targetRotationX = Rand.Range(25f, 80f);
        targetRotationZ = Rand.Range(25f, 80f);
        target = followWp?.Owner.Get<DemolitionEvent>() ?? Owner.GetInParent<DemolitionEvent>();
    }

    protected override void OnEnable() => StartRoutine(WatchFollower());

    protected override void OnUpdate()
    {
        if (!sinkingEnabled || effectsDeactivated || shipTransform is null)
            return;
        if (shipTransform.Position.Y < initialYPosition - effectsDepth)
        {
            fireEffect?.SetActive(false);
            smokeEffect?.SetActive(false);
            effectsDeactivated = true;
        }
    }

    public void StartSinking()
    {
        if (shipTransform is null)
            return;
        sinkingStarted = true;
        shipTransform.RotateBy(new Vector3(-targetRotationX, 0, 0), rotationTimeX);
        shipTransform.RotateBy(new Vector3(0, 0, targetRotationZ), rotationTimeZ);
        Tween.To(
            shipTransform,
            static t => t.Position.Y,
            static (t, y) => t.Position = t.Position with { Y = y },
            -sinkingDepth,
            SinkSeconds
        );
        StartRoutine(ActivateFireAfterExplosion());
    }

    public IEnumerator ActivateFireAfterExplosion()
    {
        yield return Wait.Seconds(1);
        fireEffect?.SetActive(true);
        sinkingEnabled = true;
    }

    /// <summary>Whether the ship still counts as a living target that the player must destroy.</summary>
    public bool IsLivingMainTarget() =>
        target is { mainTarget: true, IsAlive: true } && followWp is not { vehicleIsDestroyed: true };

    private IEnumerator WatchFollower()
    {
        while (followWp is null || followWp.movingEnabled || IsLivingMainTarget())
            yield return Wait.Seconds(WatchSeconds);
        StartSinking();
    }
}
