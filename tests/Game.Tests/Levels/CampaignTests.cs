/*
 * Checks the shipped campaign as data, without building a scene or playing a mission. The tests
 * take the levels in catalogue order, list the units of each through Names and cut them down with
 * Kind, so that variants of a unit count as one. What they guard is the campaign as a whole: its
 * variety, the rise in difficulty and reward, and its agreement with the scene list.
 */
using Pellucor.Content.Landscapes;
using Pellucor.Content.Levels;
using Pellucor.Content.Scenes;
using Pellucor.Content.Units;

namespace Pellucor.Game.Tests.Levels;

/// <summary>The shipped campaign: thirty playable missions that together show the whole game and grow harder.</summary>
public sealed class CampaignTests
{
    /// <summary>
    /// Compared with what Kind returns, so an entry must be the part before the first dot; a full
    /// variant name would never match.
    /// </summary>
    private static readonly HashSet<string> AirDefence = ["Zu23", "Tunguska", "Buk", "S300", "DefenceTurret", "Heli"];

    private static IReadOnlyList<LevelFile> Levels => LevelCatalogue.All;

    /// <summary>
    /// Standing units and convoy units together, with repeats kept.
    /// </summary>
    private static IEnumerable<string> Names(LevelFile level) =>
        level.Units.Select(unit => unit.Unit).Concat(level.Convoys.SelectMany(convoy => convoy.Units));

    /// <summary>
    /// "Bmp.Ambush" gives "Bmp", and a name without a dot comes back whole.
    /// </summary>
    private static string Kind(string name) => name.Split('.')[0];

    [Fact]
    public void Thirty_missions_load_and_together_use_every_landscape_season_time_and_kind_of_enemy()
    {
        Assert.Equal(30, Levels.Count);
        // GetValues is in value order, so the used values are sorted to match; one unused value
        // makes the sequences differ.
        Assert.Equal(Enum.GetValues<LandscapeKind>(), Levels.Select(level => level.Scene).Distinct().Order());
        Assert.Equal(Enum.GetValues<LevelSeason>(), Levels.Select(level => level.Season).Distinct().Order());
        Assert.Equal(Enum.GetValues<TimeOfDay>(), Levels.Select(level => level.Time).Distinct().Order());
        var enemies = UnitCatalogue
            .Names.Where(name => !LevelLoader.IsFriendly(name))
            .Select(Kind)
            .Distinct()
            .Order()
            .ToList();
        var used = Levels.SelectMany(Names).Select(Kind).ToHashSet();
        // What remains are the enemy kinds that no level uses, so a failure names them.
        Assert.Equal([], enemies.Except(used));
    }

    [Fact]
    public void The_first_five_teach_without_air_defence_and_every_later_one_fights_back()
    {
        for (var number = 1; number <= Levels.Count; number++)
        {
            var defended = Names(Levels[number - 1]).Select(Kind).Any(AirDefence.Contains);
            // The comparison binds tighter than the equality, so this demands both halves: no air
            // defence in missions 1 to 5, and some in each from 6 on.
            Assert.True(defended == number > 5, $"{LevelCatalogue.FileName(number)}: air defence {defended}");
        }
        Assert.Contains(Names(Levels[5]), name => Kind(name) is "Buk" or "S300");
    }

    [Fact]
    public void Rewards_rise_and_no_two_missions_share_a_layout()
    {
        // Pairs each mission with the next one; an equal reward fails as well as a lower one.
        Assert.All(Levels.Zip(Levels.Skip(1)), pair => Assert.True(pair.Second.Reward > pair.First.Reward));
        // Names are sorted first, so the same units in another order still count as the same
        // layout unless the scene or the start text differs.
        var layouts = Levels.Select(level =>
            string.Join(",", Names(level).Order()) + "|" + level.Scene + "|" + level.StartText
        );
        Assert.Equal(Levels.Count, layouts.Distinct().Count());
    }

    [Fact]
    public void Water_missions_say_so_in_their_scene_names_and_the_special_aircraft_have_their_missions()
    {
        var scenes = GameScenes.Entries.Where(entry => entry.Index >= GameScenes.FirstMission).ToList();

        // The counts must agree before scenes and levels are matched by index below.
        Assert.Equal(Levels.Count, scenes.Count);
        for (var i = 0; i < scenes.Count; i++)
            Assert.Equal(
                Levels[i].Scene is LandscapeKind.Harbour or LandscapeKind.OpenSea,
                scenes[i].Name.Contains("Water", StringComparison.Ordinal)
            );
        Assert.Contains(Levels, level => level.Mode == LevelMode.Gunship);
        Assert.Contains(Levels, level => level.Mode == LevelMode.Turret);
    }
}
