using Pellucor.Game.Aircraft.Fighter;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Aircraft.Drones;

/// <summary>
/// The kamikaze drone in flight: a slow, wide glide on the stick until it hits something, the ground or the edge of
/// the battle area. Over water it sinks without a blast; past the edge it blows up where it ended.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that the launcher sets.
public sealed class MoveKamikaze : DroneFlight
{
    /// <summary>The layer of water surfaces, over which the drone goes down without a blast.</summary>
    public const string WaterLayerName = "WaterSurface";

    public float rotationSpeed = 20;
    public float velocity = 20;
    public bool isFired;
    public FeedbackPlayer? explosionFeedback;
    public FeedbackPlayer? explosionAirFeedback;
    public FeedbackPlayer? _outOfBoundsFeedback;
    public SceneObject? forwardTarget;
    public bool _isOutOfBounds;
    public float _lastCheckTime;
    public float _checkDelay = 5;
    public bool _canCheckBoundaries = true;

    /// <summary>
    /// The battle area's edges: west x, east x, north z, south z, already widened by the margin; the registry's own
    /// list, which it refills in place at each refresh.
    /// </summary>
#pragma warning disable CA1002, CA2227 // The registry's list, as it gives it.
    public List<Vector3> Boundaries { get; set; } = [];
#pragma warning restore CA1002, CA2227

    public override bool InFlight => isFired;

    protected override float YawRate => rotationSpeed;

    protected override float PitchRate => rotationSpeed;

    protected override float Speed => velocity;

    protected override void OnTriggerContact(Collider other)
    {
        if (!isFired)
            return;
        Log.Info("trigger explosion " + other);
        Explode(other.Owner);
    }

    protected override void ExplodeAtFloor() => Explode(Owner);

    protected override void OnRegistryFound(EnemiesOnLevelCollector registry) =>
        Boundaries = registry.GetBoundaryPoints();

    protected override void AfterStep()
    {
        if (!_canCheckBoundaries)
        {
            if (Time.Now - _lastCheckTime < _checkDelay)
                return;
            _canCheckBoundaries = true;
        }
        if (!_isOutOfBounds)
            CheckBoundaries();
    }

    /// <summary>Ends the flight in a blast; a trigger is flown through.</summary>
    public void Explode(SceneObject other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!isFired || other.Tag == Projectile.TriggerTag)
            return;
        isFired = false;
        var at = Transform.Position;
        if (!IsNearWaterSurface(at))
            Blast(at);
        Park();
        UIEvents.OnGameplayPanelVisibility?.Invoke(true);
        UIEvents.OnVhsVisibility?.Invoke(false);
        ClearActiveRocket();
        GameManager.Instance?.UpdateGameManager();
        ResetDroneState();
    }

    /// <summary>Whether the water is the first thing from a metre above the point to three below it.</summary>
    public bool IsNearWaterSurface(Vector3 position) => Projectile.IsOverWater(position, Owner.Layer);

    /// <summary>Ends the flight when the drone has left the battle area; only with the four edges known.</summary>
    public void CheckBoundaries()
    {
        if (Boundaries.Count != 4)
            return;
        var p = Transform.Position;
        if (p.X < Boundaries[0].X || p.X > Boundaries[1].X || p.Z > Boundaries[2].Z || p.Z < Boundaries[3].Z)
            StartOutOfBounds();
    }

    /// <summary>The drone blows up where it left the area, and the out-of-bounds effect plays there too.</summary>
    public void StartOutOfBounds()
    {
        if (_isOutOfBounds)
            return;
        _isOutOfBounds = true;
        _canCheckBoundaries = false;
        _lastCheckTime = Time.Now;
        ChangeIsKinematicState(true);
        isFired = false;
        // Where the flight ended, before parking moves the drone to the origin.
        var at = Transform.Position;
        Blast(at);
        Park();
        GameManager.Instance?.UpdateGameManager();
        UIEvents.OnGameplayPanelVisibility?.Invoke(true);
        UIEvents.OnVhsVisibility?.Invoke(false);
        _outOfBoundsFeedback?.Play(at, 1);
        ClearActiveRocket();
        RestoreAmbientSound();
        ResetDroneState();
    }

    public override void ResetDroneState()
    {
        base.ResetDroneState();
        isFired = false;
        _isOutOfBounds = false;
        _canCheckBoundaries = true;
    }

    private void Blast(Vector3 at)
    {
        if (at.Y > AirBurstHeight)
            explosionAirFeedback?.Play(at, 1);
        else
            explosionFeedback?.Play(at with { Y = 0.05f }, 1);
    }

    // The flying munition is published while it flies: nothing of it may stay behind once it has gone off.
    private void ClearActiveRocket()
    {
        if (GameManager.Instance is { } manager && forwardTarget is not null)
            if (ReferenceEquals(manager.activeRocket, forwardTarget))
                manager.activeRocket = null;
    }
}
