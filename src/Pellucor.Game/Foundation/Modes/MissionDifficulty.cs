/*
 * Preferences store these as integers, so each number must keep its meaning.
 */
namespace Pellucor.Game.Foundation;

public enum MissionDifficulty
{
    Normal = 0,
    Hard = 1,
    ExtraHard = 2,
}
