namespace Pellucor.Game.Enemies;

/// <summary>
/// Blood that a pool hands out above a body: it finds the ground or floor below and spreads there over a few seconds,
/// as a projector would print it.
/// </summary>
public sealed class BloodSplat : Component
{
    private const float SpreadSeconds = 2.5f;

    public required SceneObject Splat { get; init; }

    public float Size { get; init; } = 1;

    private float age;
    private bool placed;

    protected override void OnEnable()
    {
        age = 0;
        placed = false;
        Splat.Transform.LocalScale = new Vector3(0.05f);
    }

    /// <summary>Put down where the pool placed it, which happens after it was switched on.</summary>
    private void Place()
    {
        placed = true;
        var mask = SoldierLayers.GroundMask;
        if (Physics.Raycast(Transform.Position, -Vector3.UnitY, out var hit, 12, mask, QueryTriggers.Ignore))
            Splat.Transform.Position = hit.Point + Vector3.UnitY * 0.03f;
        else
            Splat.Transform.Position = Transform.Position with { Y = 0.03f };
        Splat.Transform.Rotation = Quaternion.CreateFromAxisAngle(
            Vector3.UnitY,
            SoldierRandom.Source.Range(0f, MathF.Tau)
        );
    }

    protected override void OnUpdate()
    {
        if (!placed)
            Place();
        if (age >= SpreadSeconds)
            return;
        age = MathF.Min(SpreadSeconds, age + Time.DeltaTime);
        var share = 1 - (1 - age / SpreadSeconds) * (1 - age / SpreadSeconds);
        Splat.Transform.LocalScale = new Vector3(Size * (0.05f + 0.95f * share), 1, Size * (0.05f + 0.95f * share));
    }
}
