namespace Pellucor.Game.Aircraft.Fighter;

/// <summary>Keeps its object on the plane's nose line where that line meets the ground, or at its rest when it meets none.</summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that every neighbour reads.
public sealed class ForwardTargetController : Component
{
    public required Transform airplane { get; init; }
    public float maxDistance = 1000;
    public int groundLayer = Layers.All;
    public float heightOffset = 0.1f;
    public Vector3 _defaultPosition;
#pragma warning restore CA1051, IDE1006

    protected override void OnStart() => _defaultPosition = Transform.LocalPosition;

    protected override void OnUpdate()
    {
        var forward = airplane.Forward;
        if (
            forward.LengthSquared() > 0
            && Physics.Raycast(airplane.Position, Vector3.Normalize(forward), out var hit, maxDistance, groundLayer)
        )
        {
            var local = airplane.InverseTransformPoint(hit.Point + hit.Normal * heightOffset);
            Transform.LocalPosition = new Vector3(0, 0, local.Z - _defaultPosition.Z);
        }
        else
            Transform.LocalPosition = _defaultPosition;
    }
}
