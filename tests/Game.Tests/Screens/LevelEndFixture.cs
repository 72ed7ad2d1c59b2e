using Pellucor.Content.Screens.Battle;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using Pellucor.Game.Screens.LevelEnd;
using Pellucor.Publisher;

namespace Pellucor.Game.Tests.Screens;

/// <summary>
/// A level scene with the level state, the rank system's target kinds and the level-end panels as players see them,
/// in a build list with a menu and a map to leave for; and a video card that the test answers.
/// </summary>
internal sealed class LevelEndFixture : IVideoCard
{
    private readonly Queue<Action<bool>> videos = new();

    public LevelEndFixture()
    {
        SceneManager.SetBuildList([
            new(0, "Boot", "Boot", _ => { }),
            new(1, "Menu", "Menu", _ => { }),
            new(2, "Map", "Map", _ => { }),
            new(3, "LastStand", "LastStand", _ => { }),
            new(4, "Level_Tutorial", "Level_Tutorial", _ => { }),
            new(5, "Port", "Port", _ => { }),
            new(6, "Level_01", "Level_01", Level),
        ]);
        Ads.VideoCard = this;
        SceneManager.Load(6);
        Runtime.Step(2);
    }

    public static GameManager Manager => GameManager.Instance!;

    public static WinPanel Win => SceneManager.FindFirst<WinPanel>(includeInactive: true)!;

    public static LoosePanel Lose => SceneManager.FindFirst<LoosePanel>(includeInactive: true)!;

    public static VictoryAnimation Victory => SceneManager.FindFirst<VictoryAnimation>(includeInactive: true)!;

    /// <summary>The placements of the videos asked for so far.</summary>
    public List<string> Placements { get; } = [];

    public void Show(string placement, float seconds, Action<bool> finished)
    {
        Placements.Add(placement);
        videos.Enqueue(finished);
    }

    /// <summary>Ends the oldest video that is still playing, watched out or closed.</summary>
    public void FinishVideo(bool watched) => videos.Dequeue()(watched);

    public static void Kill(TargetType kind, int count) => Manager.killsCounter[kind] += count;

    /// <summary>The names of the kinds in the shown rows, in order.</summary>
    public static string[] Rows(IEnumerable<LeaderboardElement> rows) =>
        [.. rows.Select(row => $"{row.TargetType} {row.KillAmount}")];

    private static void Level(Scene scene)
    {
        scene.Add(new SceneObject("SceneLoader")).Add(new SceneLoader());
        var kinds = Enum.GetNames<TargetType>().Where(kind => kind != nameof(TargetType.None));
        scene
            .Add(new SceneObject("RanksSystem"))
            .Add(
                new RanksSystem
                {
                    LeaderboardElements =
                    [
                        .. kinds.Select(kind => new LeaderboardElement
                        {
                            TargetType = kind,
                            Name = kind + "s",
                            Icon = kind,
                        }),
                    ],
                }
            );
        var hud = scene.Add(new SceneObject("GameUI"));
        scene.Add(new SceneObject("GameManager")).Add(new GameManager { gameUI = hud });
        LevelEndPanels.Add(scene);
    }
}
