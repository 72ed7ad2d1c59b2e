namespace Pellucor.Game.Enemies;

/// <summary>
/// Names which of a landscape's two grounds is the one in use, the new or the old; a mark for whoever edits the
/// level, with nothing to do while it plays.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that the scene sets.
public sealed class SwitchTerrainVisual : Component
{
    public SceneObject? oldTerrain;
    public SceneObject? newTerrain;
    public bool useNewTerrain = true;
}
#pragma warning restore CA1051, IDE1006
