namespace Pellucor.Game.Aircraft;

/// <summary>Launches the kamikaze drone; counts the level's launches left.</summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that every neighbour reads.
public sealed class ReleaseKamikaze : Component
{
    public int currentAmmo;

    public void Revive() => throw new NotImplementedException();
}
