/*
 * Checks how SeasonManager turns the remote season list and a saved index into the current season,
 * and how lights and scenery follow it. The Level helper opens a scene with a manager in it, and
 * the tests then raise UI events or call the manager directly. The list comes from the remote
 * configuration and the index from the preferences, so both are set before Level runs. A season
 * has two numbers: its zero-based place in the list, and a fixed number from winter as 1 to autumn
 * as 4.
 */
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Tests.Foundation;

public sealed class SeasonTests : GameTest
{
    /// <summary>
    /// An empty list falls back to summer alone. A saved index beyond the list is brought into
    /// range: 5 with two seasons shows index 1, and the win then wraps 1 + 1 back to 0. Empty
    /// entries keep their place, so "winter;;summer" has three seasons and index 1 moves on to 2.
    /// </summary>
    [Theory]
    [InlineData("", 0, new[] { "summer" }, 0, 0)]
    [InlineData("winter;summer", 5, new[] { "winter", "summer" }, 1, 0)]
    [InlineData("winter;;summer", 1, new[] { "winter", "", "summer" }, 1, 2)]
    [InlineData("Winter;Spring;Summer;Autumn", 3, new[] { "Winter", "Spring", "Summer", "Autumn" }, 3, 0)]
    public void The_remote_list_gives_the_seasons_and_a_win_moves_the_saved_index_on_by_one(
        string list,
        int saved,
        string[] seasons,
        int shown,
        int next
    )
    {
        RemoteConfigLoader.LevelsConfig.seasonsList = list;
        Preferences.SetInt(SeasonManager.CurrentSeasonIndexKey, saved);
        var manager = Level().Get<SeasonManager>()!;

        Assert.Equal(seasons, manager.Seasons);
        Assert.Equal(shown, manager.CurrentSeasonIndex);
        UIEvents.OpenContinueMenu?.Invoke();
        Assert.Equal(next, Preferences.GetInt(SeasonManager.CurrentSeasonIndexKey));
    }

    [Fact]
    public void With_play_after_win_every_later_announcement_of_the_win_leaves_the_season_where_the_first_put_it()
    {
        RemoteConfigLoader.LevelsConfig.seasonsList = "winter;spring;summer;autumn";
        Level();

        // A win can be announced several times and by two different events, but the saved index
        // moves only from 0 to 1.
        UIEvents.ShowFinishLevelButton?.Invoke();
        UIEvents.ShowFinishLevelButton?.Invoke();
        UIEvents.ShowFinishLevelButton?.Invoke();
        UIEvents.OpenContinueMenu?.Invoke();

        Assert.Equal(1, Preferences.GetInt(SeasonManager.CurrentSeasonIndexKey));
        // A new level brings a new manager, which may move the index once more, from 1 to 2.
        Level();
        UIEvents.OpenContinueMenu?.Invoke();
        Assert.Equal(2, Preferences.GetInt(SeasonManager.CurrentSeasonIndexKey));
    }

    [Fact]
    public void The_level_tells_its_seasonal_parts_the_season_when_it_starts()
    {
        RemoteConfigLoader.LevelsConfig.seasonsList = "winter;autumn";
        var level = Level(scene =>
        {
            var snow = new SceneObject("Snow");
            var leaves = new SceneObject("Leaves");
            var tree = new SceneObject("Tree");
            var renderer = tree.Add(new MeshRenderer { Mesh = new Mesh("Tree", [], [], [], []) });
            // These are season numbers, not places in the list: 1 is winter and 4 is autumn. With
            // winter current, the tree's renderer is switched off.
            tree.Add(new SeasonalHideWhenSpecificSeason { Renderer = renderer, SeasonsIndices = [1, 4] });
            // One slot for each season number, in order from winter to autumn, with null where a
            // season has no object. Autumn is at index 1 of this list but has number 4, so it
            // picks the fourth slot, the leaves.
            tree.Add(new SeasonalObjectActivator { SeasonalObjects = [snow, null, null, leaves] });
            var field = new SceneObject("Field");
            var ground = field.Add(new MeshRenderer { Mesh = new Mesh("Field", [], [], [], []) });
            field.Add(
                new SeasonalColorChanger
                {
                    Renderer = ground,
                    SeasonalColors = [Color.White, Color.Black],
                    MaterialIndices = [0, 3],
                }
            );
            scene.Add(snow);
            scene.Add(leaves);
            scene.Add(tree);
            scene.Add(field);
        });

        var manager = level.Get<SeasonManager>()!;
        Assert.Equal(1, manager.GetCurrentSeasonNumber());
        Assert.False(manager.AreDrySeasons());
        Assert.False(SceneManager.FindByName("Tree")!.Get<MeshRenderer>()!.Enabled);
        Assert.NotNull(SceneManager.FindByName("Snow"));
        // The leaves were added to the scene, so a null here means they are switched off, not
        // absent. They are found again after the switch to autumn below.
        Assert.Null(SceneManager.FindByName("Leaves"));
        Assert.Equal(Color.White, SceneManager.FindByName("Field")!.Get<MeshRenderer>()!.Material.Tint);

        // With two seasons, 7 gives index 1, which is autumn. The parts must follow at once, as no
        // engine step runs before the checks.
        manager.SetSeasonForLevel(7);
        Assert.Equal(1, manager.CurrentSeasonIndex);
        Assert.True(manager.AreDrySeasons());
        Assert.NotNull(SceneManager.FindByName("Leaves"));
        Assert.Null(SceneManager.FindByName("Snow"));
    }

    /// <summary>
    /// Night wins over the season, and seasons 1 and 2 take the cold look. Otherwise the level
    /// picks a preset by its remainder: level 7 with three presets gives index 1, and level 9 gives
    /// index 0.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 7, "night")]
    [InlineData(false, 1, 7, "cold")]
    [InlineData(false, 2, 7, "cold")]
    [InlineData(false, 3, 7, "1")]
    [InlineData(false, 0, 9, "0")]
    public void The_sun_takes_the_night_look_then_the_cold_one_then_one_by_the_level(
        bool night,
        int season,
        int level,
        string expected
    )
    {
        // The five presets differ in their first value, so the comparisons below can tell each
        // from the others.
        var presets = new LightPresets[] { new(1, Color.White), new(2, Color.White), new(3, Color.White) };
        var nightLook = new LightPresets(0.3f, Color.Black);
        var cold = new LightPresets(0.9f, Color.Black);
        var handler = new RandomLightHandler
        {
            Light = new Light(),
            Presets = presets,
            NightPreset = nightLook,
            ColdPreset = cold,
        };

        var chosen = handler.Choose(night, season, level);

        var name =
            chosen == nightLook ? "night"
            : chosen == cold ? "cold"
            : Array.IndexOf(presets, chosen).ToString();
        Assert.Equal(expected, name);
    }

    /// <summary>
    /// An unknown or empty name gives 0, which is outside the numbers 1 to 4 of the real seasons.
    /// </summary>
    [Theory]
    [InlineData("WINTER", 1)]
    [InlineData("autumn", 4)]
    [InlineData("monsoon", 0)]
    [InlineData("", 0)]
    public void Season_names_count_without_regard_to_case(string name, int number) =>
        Assert.Equal(number, SeasonManager.GetSeasonNumber(name));

    /// <summary>
    /// Opens a fresh scene and returns the object that holds its manager. The caller's parts are
    /// added before the manager, and the one step lets the scene start, so the season has been
    /// passed on by the time this returns.
    /// </summary>
    private static SceneObject Level(Action<Scene>? build = null)
    {
        SceneObject? manager = null;
        SceneManager.Open("Level", scene =>
        {
            build?.Invoke(scene);
            manager = scene.Add(new SceneObject("SeasonManager"));
            manager.Add(new SeasonManager());
        });
        Runtime.Step();
        return manager!;
    }
}
