using Pellucor.Content.Units;
using Pellucor.Game.Enemies.Vehicles;
using Pellucor.Game.Foundation;

namespace Pellucor.Content.Scenes.Missions;

/// <summary>The automatic difficulty that every battle level carries beside its game state.</summary>
public static class AutoDifficulties
{
    /// <summary>
    /// The level from which the battle keeps the count of wins in a row without a rewarded video: past the
    /// campaign's own missions, where the repeats begin to push back.
    /// </summary>
    public const int LevelToStart = 51;

    /// <summary>The vehicles that an anti-air unit may stand in for, the likeliest first.</summary>
    public static readonly string[] ReplacedTags = Vehicles.ReplaceableTags;

    /// <summary>
    /// The level's automatic difficulty: how much harder the mission is played than a normal one, and the gun vehicle
    /// that it puts in place of a tagged vehicle.
    /// </summary>
    public static AutoDifficulty For() =>
        new()
        {
            levelToStartAutoDifficulty = LevelToStart,
            difficultyIncrease = (int)MissionDifficultyManager.GetCurrentMissionDifficulty(),
            tunguskaTemplate = new Template("Tunguska", () => UnitCatalogue.Build("Tunguska")),
            replacedVehiclesPrio = ReplacedTags,
        };
}
