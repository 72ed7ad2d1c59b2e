/*
 * Feeds small level files to the loader and checks what it refuses and how it words the refusal.
 * Single files go through LevelLoader.Load, whole folders through LevelCatalogue.LoadAll, and both
 * report by a LevelException whose problems carry the file, the place in the JSON and the reason.
 * Other tests call Resolve and Place directly, to pin how a stretch of road becomes points and how
 * a group moves its units. The last one covers which file is played for a given level number.
 */
using Pellucor.Content.Levels;

namespace Pellucor.Game.Tests.Levels;

/// <summary>A level file is read strictly and refused, with its place in the file, when it cannot be played.</summary>
public sealed class LevelLoaderTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each case, so each case writes into an empty folder of its
    /// own, and Dispose removes it with whatever was written.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("levels").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Each row gives the file's text, the place reported and the start of the reason. A row may
    /// hold one problem only, as a second would fail Assert.Single; that is why the row with the
    /// unknown 'Tnak' also has a main Tank. Places in the JSON count from zero, so $.Units[1] is
    /// the second unit, while the points of a route are counted from one in the text. In the group
    /// row the unit's own [0, 20] is on the map, but turned by 90 and added to [140, 0] it lands on
    /// [160, 0].
    /// </summary>
    [Theory]
    [InlineData(
        """{ "Units": [ { "Unit": "Tank", "Main": true }, { "Unit": "Tnak", "Main": true } ] }""",
        "$.Units[1]",
        "Unit 'Tnak' is neither a unit nor a model."
    )]
    [InlineData(
        """{ "Routes": [ { "Name": "r", "Points": [[0, 0]] } ], "Units": [ { "Unit": "Tank", "Main": true, "Route": "r" } ] }""",
        "$.Routes[0]",
        "Route 'r' has 1 point(s); a route needs at least two."
    )]
    [InlineData(
        """{ "Routes": [ { "Name": "r", "Points": [[0, 0], [0, 160]] } ], "Units": [ { "Unit": "Tank", "Main": true, "Route": "r" } ] }""",
        "$.Routes[0]",
        "Route 'r': point 2 [0, 160] lies off the map."
    )]
    [InlineData(
        """{ "Units": [ { "Unit": "Tank", "Main": true, "Route": "north" } ] }""",
        "$.Units[0]",
        "Unit 'Tank' names the route 'north', which the level does not have."
    )]
    [InlineData(
        """{ "Convoys": [ { "Route": "road", "Units": ["Truck"] } ] }""",
        "$.Convoys[0]",
        "The convoy names the route 'road', which the level does not have."
    )]
    [InlineData(
        """{ "Routes": [ { "Name": "r", "Road": 3, "From": [0, 0], "To": [0, 50] } ], "Units": [ { "Unit": "Tank", "Main": true } ] }""",
        "$.Routes[0]",
        "Route 'r': the Farmland has no road 3."
    )]
    [InlineData(
        """{ "Units": [ { "Unit": "Tank" }, { "Unit": "Soldier.Talk" } ] }""",
        "$",
        "The level has no main target"
    )]
    [InlineData("""{ "Units": [ { "Unit": "Truck.Friendly", "Main": true } ] }""", "$", "The level has no main target")]
    [InlineData(
        """{ "Mode": "Turret", "Units": [ { "Unit": "Bunker" }, { "Unit": "Tank", "Main": true } ] }""",
        "$",
        "A turret level's units are not its main targets"
    )]
    [InlineData(
        """{ "Units": [ { "Unit": "Pine", "Main": true }, { "Unit": "Tank", "Main": true } ] }""",
        "$.Units[0]",
        "Unit 'Pine' is scenery"
    )]
    [InlineData(
        """{ "Units": [ { "Unit": "Tank", "Main": true, "At": [0, 40] }, { "Unit": "Buk", "At": [200, 0] } ] }""",
        "$.Units[1]",
        "Unit 'Buk' stands at [200, 0], off the map."
    )]
    [InlineData(
        """{ "Groups": [ { "Name": "site", "At": [140, 0], "Heading": 90 } ], "Units": [ { "Unit": "Tank", "Main": true, "Group": "site", "At": [0, 20] } ] }""",
        "$.Units[0]",
        "Unit 'Tank' stands at [160, 0], off the map."
    )]
    [InlineData(
        """{ "Ambushes": [ { "Name": "bend", "Convoy": "road" } ], "Units": [ { "Unit": "Bmp.Ambush", "Main": true, "Ambush": "bend" } ] }""",
        "$.Ambushes[0]",
        "Ambush 'bend' waits for a convoy on 'road', which the level does not have."
    )]
    [InlineData(
        """{ "Units": [ { "Unit": "Bmp.Ambush", "Main": true, "Ambush": "bend" } ] }""",
        "$.Units[0]",
        "Unit 'Bmp.Ambush' lies in the ambush 'bend', which the level does not have."
    )]
    [InlineData("""{ "Units": [ { "Unit": "Tank", "Main": true, "Armour": 3 } ] }""", "$.Units[0].Armour", "")]
    [InlineData(
        """{ "Waves": [ { "Every": 0 } ], "Units": [ { "Unit": "Tank", "Main": true } ] }""",
        "$.Waves[0].Every",
        "0 is out of range; give 0.05 to 600."
    )]
    [InlineData(
        """{ "Reward": 1e40, "Units": [ { "Unit": "Tank", "Main": true } ] }""",
        "$.Reward",
        "Infinity is not a number that can be used"
    )]
    [InlineData(
        """{ "Units": [ { "Unit": "Tank", "Main": true, "Speed": -4 } ] }""",
        "$.Units[0].Speed",
        "-4 is out of range; give 0 to 500."
    )]
    [InlineData("", "$", "The file cannot be read: it is empty, or not a regular file.")]
    [InlineData(
        """{ "Waves": [ { "Height": [40, 20] } ], "Units": [ { "Unit": "Tank", "Main": true } ] }""",
        "$.Waves[0]",
        "A wave's heights are [low, high]."
    )]
    public void A_level_that_cannot_be_played_is_refused_naming_the_file_and_the_place(
        string json,
        string field,
        string reason
    )
    {
        var path = Path.Combine(folder, "level-07.json");
        File.WriteAllText(path, json);

        var refused = Assert.Throws<LevelException>(() => LevelLoader.Load(path));

        var problem = Assert.Single(refused.Problems);
        // The problem carries the bare file name and not the folder's path.
        Assert.Equal(("level-07.json", field), (problem.File, problem.Field));
        // Only the beginning is compared, so a row can stop at "Unit 'Pine' is scenery" and leave
        // the rest of the sentence free.
        Assert.StartsWith(reason, problem.Reason, StringComparison.Ordinal);
    }

    [Fact]
    public void A_stretch_of_road_runs_from_the_road_point_nearest_the_start_to_the_one_nearest_the_end_either_way()
    {
        var north = new LevelRoute
        {
            Road = 0,
            From = [-10, -60],
            To = [-10, 60],
        };
        // The same stretch with its two ends exchanged, so only the direction differs.
        var south = north with { From = [-10, 60], To = [-10, -60] };

        // Trouble comes back through the out parameter; null means that the stretch was found.
        var up = LevelLoader.Resolve(north, Content.Landscapes.LandscapeKind.ForestRoad, out var fault);
        var down = LevelLoader.Resolve(south, Content.Landscapes.LandscapeKind.ForestRoad, out _);

        Assert.Null(fault);
        Assert.True(up.Count >= 10);
        // The ends are the road's own points and not the given ones, so each may lie up to 6 away
        // from the -60 or 60 that was asked for.
        Assert.InRange(up[0].Y, -66, -54);
        Assert.InRange(up[^1].Y, 54, 66);
        Assert.All(up.Zip(up.Skip(1)), pair => Assert.True(pair.Second.Y > pair.First.Y));
        // Travelling the other way must give the very same points in reverse, not merely similar
        // ones.
        Assert.Equal(up.AsEnumerable().Reverse(), down);
    }

    [Fact]
    public void A_group_turns_and_carries_its_units_with_it()
    {
        // A heading of 90 turns the second axis onto the first, and the group's place is added
        // after the turn: [0, 5] becomes [5, 0] and lands on [15, 20], while [5, 0] becomes [0,
        // -5] and lands on [10, 15].
        var site = new LevelGroup { At = [10, 20], Heading = 90 };

        Assert.Equal(new Vector2(15, 20), LevelLoader.Place(new LevelUnit { At = [0, 5] }, site));
        Assert.Equal(new Vector2(10, 15), LevelLoader.Place(new LevelUnit { At = [5, 0] }, site));
    }

    [Fact]
    public void Every_problem_of_every_file_is_told_at_once_and_a_gap_or_a_stray_file_is_refused()
    {
        // Files 01 and 05 are playable, 02 and 03 are broken, and 04 is left out to make the gap.
        File.WriteAllText(
            Path.Combine(folder, "level-01.json"),
            """{ "Units": [ { "Unit": "Tank", "Main": true } ] }"""
        );
        File.WriteAllText(Path.Combine(folder, "level-02.json"), """{ "Units": [ { "Unit": "Tnak" } ] }""");
        File.WriteAllText(Path.Combine(folder, "level-03.json"), """{ "Scene": "Moon" }""");
        File.WriteAllText(
            Path.Combine(folder, "level-05.json"),
            """{ "Units": [ { "Unit": "Tank", "Main": true } ] }"""
        );

        // One digit where the others have two, so it is refused as a stray file.
        File.WriteAllText(Path.Combine(folder, "level-6.json"), "{}");

        var refused = Assert.Throws<LevelException>(() => LevelCatalogue.LoadAll(folder));

        // The stray file comes first, then the numbered ones in order. File 02 is listed twice,
        // for its unknown unit and for having no main target, whereas the unknown scene in 03 ends
        // the reading of that file, so nothing further is told about it.
        Assert.Equal(
            [
                ("level-6.json", "$"),
                ("level-02.json", "$.Units[0]"),
                ("level-02.json", "$"),
                ("level-03.json", "$.Scene"),
                ("level-04.json", "$"),
            ],
            refused.Problems.Select(problem => (problem.File, problem.Field))
        );
        Assert.StartsWith("It is missing", refused.Problems[^1].Reason, StringComparison.Ordinal);
        // File 05 is sound, but it has to go as well: left behind 01 it would still make a gap.
        foreach (var name in new[] { "level-02.json", "level-03.json", "level-05.json", "level-6.json" })
            File.Delete(Path.Combine(folder, name));
        Assert.Single(LevelCatalogue.LoadAll(folder));
    }

    /// <summary>
    /// Up to 30 the level and the file are the same. After that files 16 to 30 repeat, fifteen at a
    /// time: 31 gives 16, 45 gives 16 + 14 = 30, and 46 starts again at 16. Level 0 is raised to 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(30, 30)]
    [InlineData(31, 16)]
    [InlineData(45, 30)]
    [InlineData(46, 16)]
    [InlineData(0, 1)]
    public void Past_the_last_level_the_campaign_goes_round_its_later_half(int level, int file) =>
        Assert.Equal(file, LevelCatalogue.FileNumber(level, 30));
}
