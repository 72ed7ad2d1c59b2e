namespace Pellucor.Game.Enemies.Vehicles;

/// <summary>Sends an object wandering round its start point, back and forth through ten legs, for ever.</summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that every neighbour reads.
public sealed class TargetRandomMove : Component
{
    public float dX = 30;
    public float dY = 2;
    public float dZ = 20;
    public bool moveAtStart;
    public float moveDuration = 5;

    protected override void OnStart()
    {
        if (moveAtStart)
            MoveTarget(Owner);
    }

    public void MoveTarget(SceneObject item) =>
        Wander(item, new Vector3(dX, dY, dZ), moveDuration, 2 * moveDuration, new RandomSource(WallClockSeed()));

    /// <summary>The wander of an object: ten legs to points round its start, looped forward then backward.</summary>
    public static Sequence Wander(SceneObject item, Vector3 extents, float shortest, float longest, RandomSource random)
    {
        var start = item.Transform.Position;
        var wander = new Sequence().SetLoops(-1, LoopType.Yoyo).SetEase(Ease.Linear).SetTarget(item.Transform);
        for (var leg = 0; leg < 10; leg++)
        {
            var seconds = random.Range(shortest, longest);
            var x = random.Range(-extents.X, extents.X);
            var y = random.Range(0, extents.Y);
            var z = random.Range(-extents.Z, extents.Z);
            wander.Append(item.Transform.MoveTo(start + new Vector3(x, y, z), seconds));
        }
        return wander;
    }

    /// <summary>A seed from the millisecond of the wall clock, for a private generator.</summary>
    public static int WallClockSeed() => Clock.UtcNow.Millisecond;
}
