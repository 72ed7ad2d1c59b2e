/*
 * Moves its owner at a fixed speed in a straight line, with one flag, flipped on each arrival,
 * choosing which end is the goal.
 */
using Pellucor.Content.Models.Soldier;

namespace Pellucor.Content.Scenes.Missions;

/// <summary>Walks a soldier back and forth between two points on flat ground, turning round at each end.</summary>
public sealed class Patrol : Component
{
    private const float WalkSpeed = 1.4f;

    public required Vector3 From { get; init; }

    public required Vector3 To { get; init; }

    private bool back;

    protected override void OnStart()
    {
        Transform.Position = From;
        Face(To - From);
        Owner.Get<SoldierAnimator>()?.Play(SoldierClips.Walk);
    }

    protected override void OnUpdate()
    {
        var goal = back ? From : To;
        var gap = goal - Transform.Position;
        var step = WalkSpeed * Time.DeltaTime;
        // Snapping prevents overshoot: at 0.1 s a step is 0.14, so a gap of 0.1 ends here, as does
        // a zero gap, which has no direction to normalise.
        if (gap.Length() <= step)
        {
            Transform.Position = goal;
            back = !back;
            Face((back ? From : To) - goal);
            return;
        }
        Transform.Position += Vector3.Normalize(gap) * step;
    }

    /// <summary>
    /// Yaw runs from +Z towards +X, so (1, 0, 0) gives 90 degrees; height is ignored.
    /// </summary>
    private void Face(Vector3 direction) =>
        Transform.LocalEulerAngles = new Vector3(0, MathF.Atan2(direction.X, direction.Z) * 180 / MathF.PI, 0);
}
