namespace Pellucor.Game.Enemies;

/// <summary>Reads a trench marker's footprint from its box mesh and hands it to the ground that it is cut from.</summary>
public sealed class PolygonHoleCreator : Component
{
    public DynamicCollider? _dynamicCollider;

    public void SetDynamicCollider(DynamicCollider owner) => _dynamicCollider = owner;

    protected override void OnStart()
    {
        if (Owner.Get<MeshRenderer>() is not { Mesh: { Positions.Length: >= 6 } mesh })
            return;
        if (Owner.Get<Collider>() is { } collider)
            collider.Enabled = false;
        Vector2 Corner(int index)
        {
            var world = Transform.TransformPoint(mesh.Positions[index]);
            return new Vector2(world.X, world.Z);
        }
        _dynamicCollider?.AddTrenchCollider([Corner(0), Corner(1), Corner(5), Corner(4)]);
    }
}
