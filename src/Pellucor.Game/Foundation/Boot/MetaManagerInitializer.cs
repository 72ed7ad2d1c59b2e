namespace Pellucor.Game.Foundation;

/// <summary>
/// Makes the managers that live for the whole run, as its own children, and keeps itself across scene loads. The
/// boot calls <see cref="Init"/> once; a level opened without the boot scene does it from its own bootstrap.
/// </summary>
public sealed class MetaManagerInitializer : SingletonMB<MetaManagerInitializer>
{
    public IReadOnlyList<Template> ManagerToInstantiate { get; init; } = [];

    protected override void OnCreate() => SceneManager.KeepAcrossLoads(Owner);

    public void Init()
    {
        foreach (var template in ManagerToInstantiate)
            template.Spawn(Transform);
    }
}
