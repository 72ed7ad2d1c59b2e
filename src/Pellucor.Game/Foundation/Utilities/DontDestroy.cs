namespace Pellucor.Game.Foundation;

/// <summary>Keeps its object, and the root that holds it, alive across scene changes.</summary>
public sealed class DontDestroy : Component
{
    protected override void OnCreate() => SceneManager.KeepAcrossLoads(Owner);
}
