/*
 * Moves its owner by writing the transform each frame, not by pushing the rigidbody. OnStart binds
 * the follower to the WPFindNewRoute on waypointsRoot and registers it there; the route's
 * movingAgentsList is later used to stop the other followers. OnUpdate runs Drive, which picks the
 * waypoint, measures angle and distance and calls Steer, then ApplyStallRule unless Drive stopped
 * early. Wrecks pass between followers through WaypointManager: VehicleDestroyed reports one and
 * LookForWreck asks for it. movingEnabled and _isFrozen both gate Drive, while a separate routine
 * keeps turning the body straight.
 */
using System.Collections;
using Pellucor.Game.Boosters;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Enemies.Vehicles;

/// <summary>
/// Drives a vehicle, boat or train car along its route: steers the root toward the current waypoint and moves it
/// forward, skips waypoints behind it, turns early into the next leg, keeps the body facing along the vehicle, stops
/// on tip-over and while the electricity booster freezes the enemies. A destroyed vehicle leaves a detour point beside
/// its wreck for the vehicles behind; a destroyed train car stops the cars behind it. In Last Stand it also swerves
/// round vehicles and soldiers ahead.
/// </summary>
#pragma warning disable CA1051, CA1002, IDE1006 // Fields under the names that every neighbour reads.
public sealed partial class FollowWP : Component
{
    public SceneObject? waypointsRoot;
    public SceneObject? destructibleBody;
    public bool loopWP = true;
    public float speed = 3;
    public float rotSpeed = 3;
    public float accuracy = 3;
    public float slowDownSpeed = 5;
    public FeedbackPlayer? endFeedback;
    public float newWPafterDestroyPos = 8;
    public bool isTrain;
    public float tipOverThresholdAngle = 30;
    public float earlyTurnDistance = 10;
    public bool useSmoothTurning = true;
    /// <summary>
    /// Index into waypoints. It can equal the array's length once a route has run out, so code that
    /// reads waypoints[currentWP] checks the range first.
    /// </summary>
    public int currentWP;
    public bool movingEnabled = true;
    public Rigidbody? rb;
    public WPFindNewRoute? wpFindNewRoute;
    /// <summary>
    /// A train's own copy from OnStart, or for other vehicles the route's current waypoints,
    /// fetched again by Drive; null until then.
    /// </summary>
    public SceneObject[]? waypoints;
    public bool vehicleIsDestroyed;
    public bool isManuallySteeringAround;

    private bool _isFrozen;
    private Quaternion initialRotation = Quaternion.Identity;
    private float initialYRotation;
    private Routine? alignmentRoutine;
    private bool isLastStandMode;
    private Vector3 waypointDir;
    private float angleDir;
    private float distanceToWp;

    public bool IsFrozen => _isFrozen;

    protected override void OnStart()
    {
        // Any value up to and including 3 is replaced by 12, so 3 becomes 12 while 4 stays 4.
        if (slowDownSpeed <= 3)
            slowDownSpeed = 12;
        // The pose is local to the root, so turning the whole vehicle along its route does not
        // count as tipping in HasRotatedTooMuch.
        initialRotation = destructibleBody?.Transform.LocalRotation ?? Quaternion.Identity;
        if (waypointsRoot is null)
        {
            Log.Warning($"{Owner} no wpFindNewRoute - destroying!");
            Destroy();
        }
        else
        {
            wpFindNewRoute = waypointsRoot.Get<WPFindNewRoute>();
            rb = destructibleBody?.Get<Rigidbody>();
            wpFindNewRoute?.RegisterAgent(this);
            // A train copies the waypoints once, so a later change to the route does not reach it;
            // other vehicles read the route again every frame.
            if (isTrain && wpFindNewRoute is not null)
                waypoints = [.. wpFindNewRoute.waypoints];
        }
        initialYRotation = Angles.Repeat360(destructibleBody?.Transform.LocalEulerAngles.Y ?? 0);
        StartRoutine(InitialAlignment());
        obstacleLayerMask = Layers.Mask("Vehicles");
        soldierLayerMask = Layers.Mask("Triggers");
        isLastStandMode = MissionDataManager.CurrentMissionMode == MissionDataManager.MissionMode.LastStand;
    }

    protected override void OnEnable()
    {
        // Enabling lifts an earlier stop, so code that wants a follower to stay halted must clear
        // movingEnabled after enabling it.
        movingEnabled = true;
        ElectricityHandler.OnElectricity += OnElectricity;
    }

    protected override void OnDisable()
    {
        movingEnabled = false;
        // Once unsubscribed, the follower cannot hear the booster end; a freeze left set here
        // would still hold after it is enabled again.
        _isFrozen = false;
        ElectricityHandler.OnElectricity -= OnElectricity;
    }

    protected override void OnDestroy() => StopRoutine(alignmentRoutine);

    protected override void OnUpdate()
    {
        if (movingEnabled && !_isFrozen)
        {
            if (!Drive())
                return;
        }
        else if (waypoints is null || currentWP >= waypoints.Length || !waypoints[currentWP].Exists())
            return;
        ApplyStallRule();
    }

    public void OnElectricity(bool on)
    {
        _isFrozen = on;
        if (on)
            ElectricityHandler.AddFX(Owner);
    }

    /// <summary>Whether the body has tilted further from its starting pose than the tip-over threshold.</summary>
    public bool HasRotatedTooMuch() =>
        destructibleBody is not null
        && Rotations.Angle(initialRotation, destructibleBody.Transform.LocalRotation) > tipOverThresholdAngle;

    /// <summary>Called when the vehicle's body is demolished: stops the train behind, or leaves a detour point.</summary>
    public void VehicleDestroyed()
    {
        // The target handler and the follower's own look at its body may both report one wreck: count it once.
        if (vehicleIsDestroyed)
            return;
        // Besides counting the wreck once, the flag holds back both of Drive's increments of
        // currentWP.
        vehicleIsDestroyed = true;
        Log.Info($"{Name} destroyed.");
        speed = 0;
        if (isTrain)
        {
            StopBody(this);
            movingEnabled = false;
            StartRoutine(StopFollowingAgents());
            return;
        }
        // The detour point lies to the vehicle's own right, 8 units away by default, and goes out
        // with the index of the waypoint it was heading for.
        WaypointManager.Instance?.NotifyVehicleDestroyed(
            this,
            Transform.Position + Transform.Right * newWPafterDestroyPos,
            Transform.Rotation,
            currentWP
        );
        StartRoutine(HandleNonTrainDestruction());
    }

    /// <summary>One frame of driving; false when the frame stopped early.</summary>
    private bool Drive()
    {
        // An inactive body counts as demolished, so the wreck is noticed here even when nothing
        // else has called VehicleDestroyed.
        if (destructibleBody.Exists() && !destructibleBody!.ActiveInHierarchy && !vehicleIsDestroyed)
            VehicleDestroyed();
        if (wpFindNewRoute is null || (!isTrain && wpFindNewRoute.waypoints is null))
            return false;
        if (!isTrain)
            waypoints = wpFindNewRoute.waypoints;
        if (waypoints is null || currentWP >= waypoints.Length || !waypoints[currentWP].Exists())
            return false;

        var position = Transform.Position;
        if (!isTrain)
            LookForWreck(position);

        var waypoint = waypoints[currentWP].Transform.Position;
        waypointDir = waypoint - position;
        angleDir = Vectors.Angle(waypointDir, Transform.Forward);
        distanceToWp = waypointDir.Length();
        if (distanceToWp < accuracy && !vehicleIsDestroyed)
        {
            // Reaching the last waypoint ends the route here without asking loopWP. With five
            // waypoints that happens at index 4. On a two-point route index 1 is below 2, so the
            // index rises to 2 and wraps to 0 further down.
            if (currentWP >= 2 && currentWP == waypoints.Length - 1)
            {
                EndRoute();
                return false;
            }
            currentWP++;
        }
        // A waypoint more than 120 degrees off the nose is skipped rather than turned back for.
        // Together with the step above, the index can rise by two in one frame, hence the new
        // range check below.
        if (angleDir > 120 && currentWP < waypoints.Length && !vehicleIsDestroyed && !isManuallySteeringAround)
            currentWP++;
        if (currentWP >= waypoints.Length)
        {
            // An index below 2 past the end means a route of at most one waypoint, which starts
            // over even without loopWP.
            if (loopWP || currentWP < 2)
                currentWP = 0;
            else
                EndRoute();
        }
        if (currentWP < waypoints.Length)
            Steer(position);
        // Tilt is ignored while the vehicle heads for waypoints 0 and 1; from index 2 on, tipping
        // over halts it.
        if (HasRotatedTooMuch() && currentWP >= 2)
            movingEnabled = false;
        return true;
    }

    private void LookForWreck(Vector3 position)
    {
        if (WaypointManager.Instance is not { } manager)
            return;
        if (
            !manager.CheckForDestroyedVehicle(position, out var wreck, out var rotation, out var index, out var handled)
            || handled
        )
            return;
        // The manager hands back the wreck's position but no list index, so the record is found by
        // position, within 0.00001 units. FindIndex gives -1 when none matches.
        var listIndex = manager.destroyedVehicles.FindIndex(record =>
            Vector3.DistanceSquared(record.Position, wreck) < 1e-10f
        );
        HandleObstacle(wreck, rotation, index, listIndex);
    }

    private void Steer(Vector3 position)
    {
        // Height is dropped so that a waypoint above or below the vehicle does not pitch it up or
        // down.
        var heading = (waypoints![currentWP].Transform.Position - position) with { Y = 0 };
        if (distanceToWp < earlyTurnDistance && currentWP + 1 < waypoints.Length)
        {
            // Blends toward the next waypoint as this one nears: with a turn distance of 10 and 4
            // units to go, t is 0.6, so the heading is 60 percent of the way to the next leg.
            var t = Math.Clamp((earlyTurnDistance - distanceToWp) / earlyTurnDistance, 0, 1);
            var next = (waypoints[currentWP + 1].Transform.Position - position) with { Y = 0 };
            heading += (next - heading) * t;
        }
        if (isLastStandMode && !isTrain && IsObstacleInPath(position, heading))
            StartSmoothAvoidanceManeuver(avoidanceDirection);
        // A heading of almost zero length gives no direction to look in, so the vehicle keeps its
        // rotation for this frame.
        if (heading.LengthSquared() >= 1e-10f)
        {
            // Swerving takes precedence over the route heading. A train car that is not swerving
            // gets no rotation here and only moves along its present forward direction.
            if (isManuallySteeringAround)
                ApplySmoothSteering();
            else if (!isTrain)
            {
                var look = Rotations.LookRotation(heading, Vector3.UnitY);
                // Covers a share of the remaining turn: rotSpeed 3 and a 0.02 s frame give 0.06.
                // The cap at 1 keeps a long frame from turning past the heading.
                Transform.Rotation = useSmoothTurning
                    ? Quaternion.Normalize(
                        Rotations.Slerp(Transform.Rotation, look, MathF.Min(1, rotSpeed * Time.DeltaTime))
                    )
                    : look;
            }
        }
        // Motion follows where the vehicle faces, not the heading, so a slow turn becomes a wide
        // curve.
        Transform.Position += Transform.Forward * (speed * Time.DeltaTime);
    }

    /// <summary>A follower that has stalled below walking pace picks up speed again and leaves a reached waypoint.</summary>
    private void ApplyStallRule()
    {
        // The last waypoint is left out, so a follower heading for it is not sped up again.
        if (waypoints is null || speed >= 0.5f || currentWP >= waypoints.Length - 1)
            return;
        speed = 3;
        if (currentWP < 2)
            return;
        isManuallySteeringAround = false;
        // Twice the normal radius applies, 6 units with the default accuracy of 3, so a vehicle
        // stalled just short of its waypoint moves on to the next.
        if (
            waypoints[currentWP].Exists()
            && Vector3.Distance(Transform.Position, waypoints[currentWP].Transform.Position) < 2 * accuracy
        )
            currentWP++;
    }

    private void EndRoute()
    {
        endFeedback?.Play(Transform.Position);
        movingEnabled = false;
        StopAllAgents();
    }

    private void StopAllAgents()
    {
        if (wpFindNewRoute is not null)
            StartRoutine(StopAgentsSequentially([.. wpFindNewRoute.movingAgentsList]));
    }

    /// <summary>Stops the route's followers one after another; walks a copy, as followers may register meanwhile.</summary>
    private IEnumerator StopAgentsSequentially(List<FollowWP> agents)
    {
        foreach (var agent in agents)
        {
            if (!agent.Exists())
                continue;
            agent.movingEnabled = false;
            // This follower's isTrain sets the pace for the whole list: one car per frame for a
            // train, otherwise 0.7 to 1 second between vehicles. Agents that no longer exist cost
            // no wait.
            yield return isTrain ? Wait.NextFrame : Wait.Seconds(Rand.Range(0.7f, 1.0f));
        }
    }

    private IEnumerator HandleNonTrainDestruction()
    {
        yield return Wait.Seconds(0.1f);
        Destroy();
    }

    /// <summary>Stops at once every train car registered after this one on the route, then removes this follower.</summary>
    private IEnumerator StopFollowingAgents()
    {
        if (wpFindNewRoute is not null)
        {
            var agents = wpFindNewRoute.movingAgentsList;
            // Relies on cars registering from front to back. If this car is at index 2 of 5, cars
            // 3 and 4 stop and 0 and 1 drive on. If it is not listed, IndexOf gives -1, i starts
            // at 0 and the loop ends at once.
            for (var i = agents.IndexOf(this) + 1; i > 0 && i < agents.Count; i++)
            {
                var agent = agents[i];
                if (!agent.Exists())
                    continue;
                agent.speed = 0;
                agent.movingEnabled = false;
                StopBody(agent);
                Log.Info($"{agent.Name} stopped instantly as part of train chain");
            }
        }
        Destroy();
        yield return Wait.NextFrame;
    }

    private static void StopBody(FollowWP agent)
    {
        if (agent.rb is null)
            return;
        agent.rb.Velocity = Vector3.Zero;
        agent.rb.IsKinematic = true;
    }

    private void HandleObstacle(Vector3 position, Quaternion rotation, int waypointIndex, int listIndex)
    {
        Log.Info($"{Name} handling obstacle at {position}, currentWP: {currentWP}");
        if (wpFindNewRoute is null)
        {
            Log.Warning($"{Name} has no wpFindNewRoute, cannot add waypoint.");
            return;
        }
        WaypointManager.Instance?.MarkAsHandled(listIndex, position, rotation, waypointIndex);
        Log.Info($"Waypoint added globally for {Name} at {position}");
    }

    private IEnumerator InitialAlignment()
    {
        yield return Wait.Seconds(1);
        alignmentRoutine = StartRoutine(AlignBody());
    }

    /// <summary>Turns the body back to face along the vehicle over two seconds, then looks again ten seconds later.</summary>
    private IEnumerator AlignBody()
    {
        if (destructibleBody.Exists())
        {
            var body = destructibleBody!.Transform;
            var start = Angles.Repeat360(body.LocalEulerAngles.Y);
            // The signed difference lets the body turn the short way: from 350 to 10 degrees it is
            // 20, so the angle runs up to 370, which is 10 again.
            var delta = Angles.Delta(start, initialYRotation);
            if (MathF.Abs(delta) > 1)
            {
                for (var elapsed = 0f; elapsed < 2; elapsed += Time.DeltaTime)
                {
                    // The body may be demolished between two frames, so it is checked again after
                    // every wait.
                    if (!destructibleBody.Exists())
                        yield break;
                    var t = Math.Clamp(elapsed / 2, 0, 1);
                    var euler = body.LocalEulerAngles;
                    body.LocalEulerAngles = euler with { Y = start + t * delta };
                    yield return Wait.NextFrame;
                }
                if (!destructibleBody.Exists())
                    yield break;
                // The loop ends before t is sure to have reached 1, so the exact angle is set
                // here.
                body.LocalEulerAngles = body.LocalEulerAngles with { Y = initialYRotation };
            }
        }
        yield return Wait.Seconds(10);
        // Each round starts a new routine and stores its handle, so OnDestroy stops the round that
        // is current.
        alignmentRoutine = StartRoutine(AlignBody());
    }

    /// <summary>Slows the follower to a halt, then removes it; no part of the game starts it.</summary>
    public IEnumerator SlowDownRoutine()
    {
        // With the default 5, a speed of 3 falls below 0.5 in about half a second.
        while (speed >= 0.5f)
        {
            speed -= slowDownSpeed * Time.DeltaTime;
            yield return Wait.NextFrame;
        }
        movingEnabled = false;
        Destroy();
    }
}
