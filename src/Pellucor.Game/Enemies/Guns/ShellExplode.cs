namespace Pellucor.Game.Enemies.Guns;

/// <summary>A shell that bursts where its object goes, unless the whole scene is going.</summary>
#pragma warning disable CA1051, IDE1006 // Scene fields under their stored names.
public sealed class ShellExplode : Component
{
    public Template? explosionTemplate;
#pragma warning restore CA1051, IDE1006

    protected override void OnEnable() => SceneEnding.Watch();

    protected override void OnDestroy()
    {
        // A load or the quit tears every shell down; making blasts then would leave objects in no scene.
        if (SceneEnding.IsUnderway || explosionTemplate is null)
            return;
        Log.Info("ShellExplode");
        explosionTemplate.Spawn(Transform.Position, Quaternion.Identity);
    }
}
