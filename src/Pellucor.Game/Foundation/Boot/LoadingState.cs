namespace Pellucor.Game.Foundation;

/// <summary>The boot's steps: waiting for the publisher, replacing the remote records, loading the menu, done.</summary>
#pragma warning disable CA1707
public enum LoadingState
{
    QUORREL = 0,
    TAMSIC = 1,
    SCENE = 2,
    COMPLETE = 3,
}
#pragma warning restore CA1707
