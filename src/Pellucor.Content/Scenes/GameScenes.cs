using Pellucor.Content.Landscapes;
using Pellucor.Content.Levels;
using Pellucor.Game.Foundation;

namespace Pellucor.Content.Scenes;

/// <summary>
/// The build list: 0 boot, 1 menu, 2 front-line map, 3 Last Stand, 4 the tutorial level, 5 the port, then the mission
/// levels from <see cref="FirstMission"/> on, one for each level file. A screen that is not built yet leads to the
/// hangar.
/// </summary>
public static class GameScenes
{
    public const int FirstMission = 6;

    private static List<SceneEntry>? entries;

    static GameScenes() => KnowNames();

    /// <summary>
    /// Tells the data files' check which models, sounds, projectile templates and icons the game has, so that a data file
    /// naming one that does not exist is refused at the start.
    /// </summary>
    public static void KnowNames()
    {
        RecordCheck.KnowNames("model", Models.ModelCatalogue.Contains);
        RecordCheck.KnowNames("sound", Sounds.SoundCatalogue.Contains);
        RecordCheck.KnowNames("projectile template", Missions.BattleWeapons.Projectiles.ContainsKey);
        // The icon files and the theme's own icons, registered on the first ask.
        RecordCheck.KnowNames("icon", name =>
        {
            Theme.ThemeIcons.Register();
            return Icons.Contains(name);
        });
    }

    /// <summary>The build list; the first use reads and checks every level file and throws a LevelException if one is wrong.</summary>
    public static IReadOnlyList<SceneEntry> Entries => entries ??= Build();

    /// <summary>Reads the levels for the build list; false, with one line a problem, when a level file is wrong.</summary>
    public static bool TryLoad(out string problem)
    {
        problem = "";
        try
        {
            _ = Entries;
            return true;
        }
        catch (LevelException refused)
        {
            problem = string.Join("\n", refused.Problems.Select(fault => $"The level cannot be used: {fault.Message}"));
            return false;
        }
    }

    /// <summary>The scene name of a level: a level at sea says so, which its rockets' water checks read.</summary>
    public static string LevelName(int number, LevelFile level)
    {
        ArgumentNullException.ThrowIfNull(level);
        var name = "Level_" + number.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
        return level.Scene is LandscapeKind.Harbour or LandscapeKind.OpenSea ? name + "_Water" : name;
    }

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
                MissionLevel.Builder(1, firstMissionLesson: true)
            ),
            new(5, "Port", "Scenes/Port", PortScene.Build),
        };
        var levels = LevelCatalogue.All;
        for (var i = 0; i < levels.Count; i++)
        {
            var name = LevelName(i + 1, levels[i]);
            // A turret level is a gunner's post of its own, not the aircraft's level.
            var build =
                levels[i].Mode == LevelMode.Turret
                    ? Modes.TurretMission.Builder(levels[i])
                    : MissionLevel.Builder(i + 1);
            entries.Add(new(FirstMission + i, name, "Scenes/Levels/" + name, build));
        }
        return entries;
    }
}
