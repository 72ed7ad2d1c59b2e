using System.Collections;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Boosters.Roulette;

/// <summary>
/// Opens the boosters roulette as a regular mission begins, from the level that the remote records name on: once the
/// battle has mounted its weapons and card buttons, so that the cards drawn fit what the aircraft flies with. Last
/// Stand and the lesson levels start without it.
/// </summary>
public sealed class BoostersRouletteStarter : Component
{
    public required BoostersRouletteController Roulette { get; init; }

    protected override void OnStart() => StartRoutine(OpenWhenReady());

    /// <summary>Whether a level of the number in the mode opens the roulette, the roulette starting at the level given.</summary>
    public static bool IsOffered(int level, int startLevel, MissionDataManager.MissionMode mode, bool lesson) =>
        !lesson && level >= Math.Max(2, startLevel) && mode != MissionDataManager.MissionMode.LastStand;

    private IEnumerator OpenWhenReady()
    {
        // The weapons mount and the card buttons spawn in their own starts, this frame.
        yield return Wait.NextFrame;
        var level = GameManager.Instance;
        if (
            level is null
            || !level.gameRunning
            || !IsOffered(
                DataManager.Level.Value,
                RemoteConfigLoader.BoostersSettingsConfig.levelStartBoostersRoulette,
                MissionDataManager.CurrentMissionMode,
                level.levelEndedByLesson
            )
        )
            yield break;
        Roulette.Open();
    }
}
