namespace Pellucor.Game.Enemies;

/// <summary>A tree with two looks, in leaf and bare: <see cref="SwitchTree"/> shows the one that <see cref="isBare"/> names.</summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that the scene sets.
public sealed class TreeSwitcher : Component
{
    public bool isBare;
    public SceneObject? greenTree;
    public SceneObject? bareTree;
#pragma warning restore CA1051, IDE1006

    public void SwitchTree()
    {
        greenTree?.SetActive(!isBare);
        bareTree?.SetActive(isBare);
    }
}
