namespace Pellucor.Game.Battle;

/// <summary>One destructible target: settles its points, counters and the game state when it is demolished.</summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that every neighbour reads.
public sealed class DemolitionEvent : Component
{
    public bool mainTarget = true;
    public bool friendlyUnit;
    public TargetType targetType;
    public bool enableReplace = true;
    public Destructible? localRigidComponent;
    public bool enableDustTrails;
    public int points = 100;

    /// <summary>Whether the target still stands.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The demolition handler; runs once per target while it is alive and active.</summary>
    public void LocalMethod(Destructible? body) => throw new NotImplementedException();

    public void SwitchBoxIndicator() => throw new NotImplementedException();
}
