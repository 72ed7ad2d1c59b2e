using System.Collections;

namespace Pellucor.Game.Enemies.Vehicles;

/// <summary>The Last Stand swerve: looks ahead for vehicles and attacking soldiers and turns away from them.</summary>
public sealed partial class FollowWP
{
    public float obstacleDetectionRange = 12;
    public float soldierAvoidanceRadius = 10;
    public float maxTurnAngle = 20;
    public float turnAcceleration = 10;
    public float turnDeceleration = 15;
    public int obstacleLayerMask;
    public int soldierLayerMask;
    public Vector3 avoidanceDirection;
    public Quaternion targetRotation = Quaternion.Identity;
    public float currentTurnRate;
    public List<SoldierAI> soldierAIsToAvoid = [];

    /// <summary>
    /// Whether something ahead along the direction makes the vehicle swerve; a new swerve direction is chosen for a
    /// vehicle ahead or a new attacking soldier.
    /// </summary>
    public bool IsObstacleInPath(Vector3 start, Vector3 direction)
    {
        direction = direction.Length() > 1e-5f ? Vector3.Normalize(direction) : Vector3.Zero;
        if (direction == Vector3.Zero)
            return false;
        var onLastLeg = waypoints is { } list && currentWP == list.Length - 1;
        if (!onLastLeg && VehicleProbe(start, direction, out var ahead))
            return AvoidVehicle(start, ahead);
        if (SoldierProbe(start, direction) is { } answer)
            return answer;
        return VehicleProbe(start, direction, out ahead) && AvoidVehicle(start, ahead);
    }

    private bool VehicleProbe(Vector3 start, Vector3 direction, out RaycastHit hit) =>
        Physics.SphereCast(start, 1, direction, out hit, obstacleDetectionRange, obstacleLayerMask)
        && !hit.Collider.Owner.Transform.IsChildOf(Transform);

    private bool AvoidVehicle(Vector3 start, RaycastHit hit)
    {
        var obstacle = hit.Collider.Owner.Transform.Position;
        var toObstacle = (obstacle - start) with { Y = 0 };
        toObstacle = toObstacle.LengthSquared() > 1e-12f ? Vector3.Normalize(toObstacle) : Vector3.Zero;
        var forward = Transform.Forward with { Y = 0 };
        forward = forward.LengthSquared() > 1e-12f ? Vector3.Normalize(forward) : Vector3.UnitZ;
        var angle = Vectors.SignedAngle(forward, toObstacle, Vector3.UnitY);
        avoidanceDirection = SwerveAway(forward, angle);
        Log.Info(
            $"{Name} avoiding obstacle at {obstacle}. Avoidance direction: {avoidanceDirection}, Angle to obstacle: {angle}"
        );
        StartSmoothAvoidanceManeuver(avoidanceDirection);
        return true;
    }

    /// <summary>The forward axis turned a quarter away from an obstacle at the signed angle; straight ahead turns +90°.</summary>
    public Vector3 SwerveAway(Vector3 forward, float angleToObstacle) =>
        Vector3.Transform(forward, Rotations.AngleAxis(angleToObstacle > 0 ? -90 : 90, Vector3.UnitY))
        * soldierAvoidanceRadius;

    public void StartSmoothAvoidanceManeuver(Vector3 direction)
    {
        avoidanceDirection = direction;
        targetRotation = Rotations.LookRotation(direction);
        if (isManuallySteeringAround)
            return;
        isManuallySteeringAround = true;
        currentTurnRate = 0;
        StartRoutine(CompleteAvoidanceManeuver());
    }

    public IEnumerator CompleteAvoidanceManeuver()
    {
        var distance =
            waypoints is { } list && currentWP < list.Length && list[currentWP].Exists()
                ? Vector3.Distance(Transform.Position, list[currentWP].Transform.Position)
                : 0;
        var duration = Math.Clamp(speed > 0 ? distance / speed : 3, 1, 3);
        yield return Wait.Seconds(duration);
        yield return Wait.Seconds(1.5f);
        isManuallySteeringAround = false;
    }

    /// <summary>Turns toward the target rotation under a rate that builds up far from it and falls off near it.</summary>
    public void ApplySmoothSteering()
    {
        var angle = Rotations.Angle(Transform.Rotation, targetRotation);
        if (angle > 90)
        {
            var forward = Transform.Forward;
            var towards = Vector3.Transform(
                forward,
                Rotations.RotateTowards(
                    Quaternion.Identity,
                    Rotations.FromToRotation(forward, Vector3.Transform(Vector3.UnitZ, targetRotation)),
                    90
                )
            );
            targetRotation = Rotations.LookRotation(towards);
            angle = Rotations.Angle(Transform.Rotation, targetRotation);
        }
        currentTurnRate += (angle > 5 ? turnAcceleration : -turnDeceleration) * Time.DeltaTime;
        currentTurnRate = Math.Clamp(currentTurnRate, 0, maxTurnAngle);
        if (angle > 0)
            Transform.Rotation = Rotations.Slerp(
                Transform.Rotation,
                targetRotation,
                MathF.Min(1, currentTurnRate * Time.DeltaTime / angle)
            );
    }

    /// <summary>Whether the soldier is of a kind that the probe avoids: those that ambush, attack or snipe.</summary>
    public static bool IsValidAITarget(SoldierAI soldier) =>
        soldier.aiType is SoldierAI.AIType.Ambush or SoldierAI.AIType.Attack or SoldierAI.AIType.Sniper;

    /// <summary>
    /// The soldier probe: null when it hits no soldier collider, so that the vehicle probe runs; otherwise the answer.
    /// </summary>
    private bool? SoldierProbe(Vector3 start, Vector3 direction)
    {
        if (!Physics.SphereCast(start, 1, direction, out var hit, soldierAvoidanceRadius, soldierLayerMask))
            return null;
        // Only a living attacking soldier's kill box makes the vehicle swerve; anything else on the layer does not.
        if (
            hit.Collider.GetInParent<SoldierAI>() is not { isAlive: true } soldier
            || !IsValidAITarget(soldier)
            || hit.Collider.Owner.Get<ColliderKillSoldier>() is null
        )
            return false;
        if (soldierAIsToAvoid.Contains(soldier))
            return true;
        soldierAIsToAvoid.Add(soldier);
        if (Rand.Range(1, 6) == 1)
        {
            soldier.KillInstantly();
            soldierAIsToAvoid.Remove(soldier);
            return true;
        }
        AvoidSoldier(start, soldier);
        StartRoutine(RemoveSoldierAIAfterDelay(soldier, 2));
        return true;
    }

    /// <summary>Turns a quarter away from the side that the soldier stands on.</summary>
    private void AvoidSoldier(Vector3 start, SoldierAI soldier)
    {
        var body = soldier.GetAnimatorTransform();
        if (!body.Exists())
            return;
        var at = body.Transform.Position;
        var toSoldier = (at - start) with { Y = 0 };
        toSoldier = toSoldier.LengthSquared() > 1e-12f ? Vector3.Normalize(toSoldier) : Vector3.Zero;
        var angle = Vectors.SignedAngle(Transform.Forward, toSoldier, Vector3.UnitY);
        avoidanceDirection = SwerveAway(Transform.Forward, angle);
        Log.Info(
            $"{Name} avoiding soldier at {at}. Avoidance direction: {avoidanceDirection}, Angle to soldier: {angle}"
        );
        StartSmoothAvoidanceManeuver(avoidanceDirection);
    }

    /// <summary>Lets the soldier make the vehicle decide again once the delay has passed.</summary>
    public IEnumerator RemoveSoldierAIAfterDelay(SoldierAI soldier, float delay)
    {
        yield return Wait.Seconds(delay);
        soldierAIsToAvoid.Remove(soldier);
    }
}
