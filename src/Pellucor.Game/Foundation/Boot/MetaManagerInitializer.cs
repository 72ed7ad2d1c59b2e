namespace Pellucor.Game.Foundation;

/// <summary>
/// Makes the managers that live for the whole run, as its own children, and keeps itself across scene loads. The
/// boot calls <see cref="Init"/> once; a level opened without the boot scene does it from its own bootstrap. When the
/// boot runs again, the initializer kept from before stays with its managers and the new one leaves without making
/// any.
/// </summary>
public sealed class MetaManagerInitializer : SingletonMB<MetaManagerInitializer>
{
    private bool made;
    private bool leaving;

    public IReadOnlyList<Template> ManagerToInstantiate { get; init; } = [];

    protected override void OnCreate()
    {
        foreach (var other in SceneManager.FindAll<MetaManagerInitializer>(includeInactive: true).ToList())
        {
            if (ReferenceEquals(other, this) || other.leaving)
                continue;
            if (other.made)
            {
                Leave();
                return;
            }
            // Kept from a boot that was left before its managers were made: the new boot makes them instead.
            other.Leave();
        }
        SceneManager.KeepAcrossLoads(Owner);
    }

    /// <summary>Makes the managers, once; an initializer that has left for the one kept makes none.</summary>
    public void Init()
    {
        if (made || leaving)
            return;
        made = true;
        foreach (var template in ManagerToInstantiate)
            template.Spawn(Transform);
    }

    private void Leave()
    {
        leaving = true;
        Owner.Destroy();
    }
}
