namespace Pellucor.Game.Foundation;

/// <summary>Why a Last Stand run ended.</summary>
public enum LastStandEndReason
{
    None = 0,
    PlayerChoise = 1,
    EnemiesReachedCheckPoint = 2,
}
