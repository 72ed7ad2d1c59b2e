using Pellucor.Content.Landscapes;
using Pellucor.Game.Foundation;

namespace Pellucor.Content.Scenes;

/// <summary>
/// The build list: 0 boot, 1 menu, 2 front-line map, 3 Last Stand, 4 the tutorial level, 5 the port, then the mission
/// levels from <see cref="FirstMission"/> on. A screen that is not built yet leads to the hangar.
/// </summary>
public static class GameScenes
{
    public const int FirstMission = 6;

    /// <summary>
    /// The missions in the order that the levels take them, round again after the last: the third flies the gunship's
    /// cannons before the enemy fights back, the fourth sinks ships in a harbour, the fifth mans the defence turret
    /// against drones.
    /// </summary>
    private static readonly Action<Scene>[] Missions =
    [
        MissionLevel.Builder(LevelStartingText.StartText.DESTROY_ENEMY_VEHICLES, LandscapeKind.Farmland, seed: 1),
        MissionLevel.Builder(LevelStartingText.StartText.DESTROY_ENEMY_CONVOY, LandscapeKind.ForestRoad, seed: 2),
        MissionLevel.Builder(
            LevelStartingText.StartText.DESTROY_ENEMY_CONVOY,
            LandscapeKind.Farmland,
            seed: 4,
            Modes.GunshipScreen.Add
        ),
        MissionLevel.Builder(LevelStartingText.StartText.DESTROY_ENEMY_SHIPS, LandscapeKind.Harbour, seed: 4),
        Modes.TurretMission.Builder(LandscapeKind.Farmland, seed: 5),
        MissionLevel.Builder(LevelStartingText.StartText.DESTROY_ENEMY_TANKS, LandscapeKind.RailYard, seed: 3),
    ];

    public static IReadOnlyList<SceneEntry> Entries { get; } = Build();

    private static List<SceneEntry> Build()
    {
        var entries = new List<SceneEntry>
        {
            new(0, "Boot", "Scenes/Boot", BootScene.Build),
            new(1, "Menu", "Scenes/Menu", MenuScene.Build),
            new(2, "FrontLineMap", "Scenes/FrontLineMap", MenuScene.Build),
            new(3, "LastStand", "Scenes/LastStand", MenuScene.Build),
            new(
                4,
                SceneLoader.TutorialScene,
                "Scenes/Levels/Level_Tutorial",
                MissionLevel.Builder(
                    LevelStartingText.StartText.DESTROY_ENEMY_VEHICLES,
                    LandscapeKind.Farmland,
                    seed: 40,
                    firstMissionLesson: true
                )
            ),
            new(5, "Port", "Scenes/Port", PortScene.Build),
        };
        for (var i = 0; i < Missions.Length; i++)
        {
            var number = (i + 1).ToString("00", System.Globalization.CultureInfo.InvariantCulture);
            entries.Add(new(FirstMission + i, "Level_" + number, "Scenes/Levels/Level_" + number, Missions[i]));
        }
        return entries;
    }
}
