namespace Pellucor.Game.Enemies;

/// <summary>An enemy or friendly soldier; counts as a target by its own flags and settles its own death.</summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that every neighbour reads.
public sealed class SoldierAI : Component
{
    public bool mainTarget;
    public bool friendlyUnit;
    public bool isMoved;
    public bool isAlive = true;

    public void Kill(Vector3 force) => throw new NotImplementedException();
}
