namespace Pellucor.Game.Foundation;

/// <summary>
/// Gives the surfaces under it a render queue of their own as they first show: a lower queue draws before the rest of
/// its kind, so a flat see-through layer given an early one lies under every other see-through thing over it.
/// </summary>
#pragma warning disable CA1051, IDE1006 // A field under the name that the scene sets.
public sealed class SetRenderQueue : Component
{
    public int renderQueueValue = -1000;
#pragma warning restore CA1051, IDE1006

    protected override void OnStart()
    {
        foreach (var renderer in Owner.GetAllInChildren<MeshRenderer>())
        {
            var materials = renderer.OwnMaterials();
            foreach (var material in materials)
                material.RenderQueue = renderQueueValue;
            // Given back, so that merged scenery that holds the old ones rebuilds.
            renderer.Materials = materials;
        }
    }
}
