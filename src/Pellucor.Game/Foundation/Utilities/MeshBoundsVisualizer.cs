namespace Pellucor.Game.Foundation;

/// <summary>
/// A developer's aid: draws the bounds of its object's mesh as a red wire box, turned and scaled with the object, while
/// the developers' line work is switched on. The game never switches it on.
/// </summary>
public sealed class MeshBoundsVisualizer : Component, IDrawsGizmos
{
    private static readonly Color Red = new(1, 0, 0);

    public void DrawGizmos()
    {
        if (!Gizmos.Enabled || Owner.Get<MeshRenderer>() is not { } renderer)
            return;
        Gizmos.WireBox(renderer.Mesh.BoundsMin, renderer.Mesh.BoundsMax, Transform.LocalToWorld, Red);
    }
}
