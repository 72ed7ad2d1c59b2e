namespace Pellucor.Game.Enemies;

/// <summary>
/// Walks a soldier back and forth between two points of his post (in the post's own space), turning round at each
/// end. The soldier switches it off when he runs, crawls or dies; a sitting wound stops him too.
/// </summary>
public sealed class SoldierPatrol : Component
{
    public float WalkSpeed { get; init; } = 1.3f;

    public required Vector3 From { get; init; }

    public required Vector3 To { get; init; }

    public required SoldierAI Soldier { get; init; }

    private bool back;

    protected override void OnStart()
    {
        Transform.LocalPosition = From;
        Face(To - From);
    }

    protected override void OnUpdate()
    {
        if (!Soldier.isAlive || Soldier.isWounded || Soldier.isMoved)
        {
            Enabled = false;
            return;
        }
        var goal = back ? From : To;
        var gap = goal - Transform.LocalPosition;
        var step = WalkSpeed * Time.DeltaTime;
        if (gap.Length() <= step)
        {
            Transform.LocalPosition = goal;
            back = !back;
            Face((back ? From : To) - goal);
            return;
        }
        Transform.LocalPosition += Vector3.Normalize(gap) * step;
    }

    private void Face(Vector3 direction) =>
        Transform.LocalEulerAngles = new Vector3(0, MathF.Atan2(direction.X, direction.Z) * 180 / MathF.PI, 0);
}
