/*
 * Covers the experience ladder, the stored kill counts and the widgets that display a rank.
 * RanksSystem turns the total in DataManager.ExpAll into a rank, the experience within it and the
 * cost of the next, and RanksUI animates the difference a level made. Experience and kill counts
 * are shared static state, so tests that depend on a starting value set it before opening the
 * scene. Expected ranks all follow from one ladder, whose ranks 2 to 5 start at 1100, 2300, 3600
 * and 5100.
 */
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Tests.Progression;

public sealed class RanksTests : GameTest
{
    /// <summary>
    /// Supplies names for 0 to 20 and opens a scene around the system. Stored kills are read into
    /// the elements during this call, so a test must write the record first.
    /// </summary>
    private static RanksSystem Ranks(params LeaderboardElement[] elements)
    {
        var ranks = new RanksSystem
        {
            rankNames = [.. Enumerable.Range(0, 21).Select(n => $"Rank {n}")],
            LeaderboardElements = [.. elements],
        };
        SceneManager.Open("Menu", scene => scene.Add(new SceneObject("Ranks")).Add(ranks));
        return ranks;
    }

    /// <summary>
    /// The costs fit 1000 × 1.1^rank rounded to the nearest hundred: 1.1^4 gives 1464, hence 1500
    /// for rank 4. That rank starts at 1100 + 1200 + 1300 = 3600, so 5099 lies 1499 into it and one
    /// more point reaches rank 5. A negative total stays in rank 1 and keeps its negative
    /// remainder.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 1100)]
    [InlineData(1099, 1, 1099, 1100)]
    [InlineData(1100, 2, 0, 1200)]
    [InlineData(2300, 3, 0, 1300)]
    [InlineData(5099, 4, 1499, 1500)]
    [InlineData(14900, 10, 0, 2600)]
    [InlineData(163500, 30, 0, 17400)]
    [InlineData(-5, 1, -5, 1100)]
    public void The_rank_is_worked_out_from_the_experience_along_the_ladder(
        int points,
        int rank,
        int within,
        int cost
    ) => Assert.Equal(new RankLevel(rank, within, cost), Ranks().GetRankLevel(points));

    /// <summary>
    /// The static overload takes the ladder's numbers directly. The largest int must end at a
    /// finite rank, and a growth of 1e30, whose costs no int can hold, must stop within the first
    /// three ranks. Ranges are used because the exact stopping rank is not part of the rule.
    /// </summary>
    [Fact]
    public void A_ladder_too_steep_for_any_total_stops_instead_of_running_on()
    {
        var top = RanksSystem.GetRankLevel(int.MaxValue, 1000, 100, 1.1f);

        Assert.InRange(top.Rank, 100, 200);
        Assert.InRange(RanksSystem.GetRankLevel(5, 1000, 100, 1e30f).Rank, 1, 3);
    }

    [Fact]
    public void Setting_a_rank_sets_the_least_experience_of_it()
    {
        var ranks = Ranks();
        // Rank 5 begins at 1100 + 1200 + 1300 + 1500 = 5100. Ranks 1 and 0 both map to zero
        // experience.
        ranks.SetRank(5);
        Assert.Equal((5100, 5), (DataManager.ExpAll.Value, ranks.GetPlayerRank()));
        ranks.SetRank(1);
        Assert.Equal(0, DataManager.ExpAll.Value);
        ranks.SetRank(0);
        Assert.Equal(0, DataManager.ExpAll.Value);
    }

    [Theory]
    [InlineData(0, "Rank 0")]
    [InlineData(7, "Rank 7")]
    [InlineData(20, "Rank 20")]
    [InlineData(99, "Rank 20")]
    [InlineData(-4, "Rank 0")]
    public void Rank_names_are_indexed_by_number_and_held_at_the_ends(int index, string name) =>
        Assert.Equal(name, Ranks().GetRankName(index));

    /// <summary>
    /// Before is the rank held when the level began, so 0 to 5100 reports rank 1 although the
    /// player ends in rank 5. Starting exactly on 1100 already counts as rank 2.
    /// </summary>
    [Theory]
    [InlineData(1000, 1200, true, 1)] // crossed from rank 1 into 2
    [InlineData(1100, 1150, false, 2)] // the level began exactly at the rank's start and stayed in it
    [InlineData(500, 800, false, 1)]
    [InlineData(0, 5100, true, 1)] // several ranks at once: from the rank before the level
    public void A_rank_up_is_a_crossing_from_the_experience_before_the_level(
        int before,
        int after,
        bool crossed,
        int fromRank
    )
    {
        var rankUp = Ranks().GetRankUp(before, after);

        Assert.Equal((crossed, fromRank), (rankUp.Crossed, rankUp.Before.Rank));
    }

    [Fact]
    public void Lifetime_kills_are_read_into_the_scoreboard_kinds_that_have_them()
    {
        Preferences.SetString(RanksSystem.KillsCounterKey, """{ "Tank": 5 }""");
        var tank = new LeaderboardElement { TargetType = "Tank" };
        // Car is missing from the record, so it must keep the 2 it came with instead of being set
        // to zero.
        var car = new LeaderboardElement { TargetType = "Car", KillAmount = 2 };

        var ranks = Ranks(tank, car);

        Assert.Equal((5, 2), (tank.KillAmount, car.KillAmount));
        Assert.Same(car, ranks.GetElementFromTargetType("Car"));
        Assert.Null(ranks.GetElementFromTargetType("Train"));
    }

    [Fact]
    public void A_level_s_kills_add_to_the_record_with_every_kind_it_counted()
    {
        Preferences.SetString(RanksSystem.KillsCounterKey, """{ "Tank": 5 }""");

        RanksSystem.AddKills(
            new Dictionary<string, int>
            {
                ["Tank"] = 3,
                ["Car"] = 0,
                ["Soldier"] = 0,
            }
        );

        Assert.Equal(
            new Dictionary<string, int>
            {
                ["Tank"] = 8,
                ["Car"] = 0,
                ["Soldier"] = 0,
            },
            RanksSystem.ReadKillsCounter()
        );
        // The line feed shows that the record is written as indented text.
        Assert.Contains("\n", Preferences.GetString(RanksSystem.KillsCounterKey), StringComparison.Ordinal);
    }

    /// <summary>
    /// Three ways to fail: text that is no JSON, a count that is no number, and an array where an
    /// object is expected. The element keeps its own count, and AddKills then starts from nothing,
    /// so the stored total is 2.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("""{ "Tank": "many" }""")]
    [InlineData("[1, 2]")]
    public void An_unreadable_record_is_logged_and_the_next_level_starts_it_afresh(string stored)
    {
        Preferences.SetString(RanksSystem.KillsCounterKey, stored);
        var tank = new LeaderboardElement { TargetType = "Tank", KillAmount = 1 };

        Ranks(tank);
        RanksSystem.AddKills(new Dictionary<string, int> { ["Tank"] = 2 });

        Assert.Equal(1, tank.KillAmount);
        Assert.True(Log.Heard(LogLevel.Warning, "the kill counters cannot be read"));
        Assert.Equal(new Dictionary<string, int> { ["Tank"] = 2 }, RanksSystem.ReadKillsCounter());
    }
}

/// <summary>The rank widget's bar after a level: a rank-up plays only on a crossing.</summary>
public sealed class RankWidgetTests : GameTest
{
    /// <summary>
    /// The level began at total minus gained. With 1200, a gain of 100 starts at 1100, already rank
    /// 2, while 101 starts at 1099 in rank 1 and so crosses.
    /// </summary>
    [Theory]
    [InlineData(1200, 50, false, 2)]
    [InlineData(1200, 100, false, 2)]
    [InlineData(1200, 101, true, 1)]
    [InlineData(1200, 150, true, 1)]
    [InlineData(3000, 2000, true, 1)]
    public void The_rank_up_plays_only_when_the_level_crossed_into_a_higher_rank(
        int total,
        int gained,
        bool rankUp,
        int startingRank
    )
    {
        DataManager.ExpAll.Value = total;
        DataManager.PointsLevel = gained;
        var widget = new RanksUI
        {
            badge = new Image(),
            rankNumberText = new Label(),
            rankSliderImg = new Image(),
        };
        SceneManager.Open("Menu", scene =>
        {
            // The system joins before the widget that looks up ranks through it. Names up to index
            // 3 are enough, as 3000 falls in rank 3.
            scene.Add(new SceneObject("Ranks")).Add(new RanksSystem { rankNames = ["", "One", "Two", "Three"] });
            var node = scene.Add(new SceneObject("Rank"));
            node.Add(widget.badge);
            node.Add(widget.rankNumberText);
            node.Add(widget.rankSliderImg);
            node.Add(widget);
        });
        // Two steps show the rank from before the level. The hundred below let the bar finish,
        // after which number and fill must agree with the total.
        Runtime.Step(2);
        Assert.Equal(
            startingRank.ToString(System.Globalization.CultureInfo.InvariantCulture),
            widget.rankNumberText.Text
        );

        Runtime.Step(100);

        Assert.Equal(rankUp, widget.RankUpSent);
        var now = RanksSystem.Instance!.GetRankLevel(total);
        Assert.Equal(now.Rank.ToString(System.Globalization.CultureInfo.InvariantCulture), widget.rankNumberText.Text);
        Assert.Equal(now.Fill, widget.rankSliderImg.FillAmount, 3);
    }
}

/// <summary>The rank widget's two layouts: the one beside the profile when the player may change it, else the plain one.</summary>
public sealed class RankLayoutTests : GameTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Exactly_one_rank_layout_shows_by_the_profile_switch(bool profileEditable)
    {
        RemoteConfigLoader.BaseConfig.enableChangeNameAndIcon = profileEditable;
        SceneObject? plain = null,
            record = null;
        // Both objects are assigned inside the callback, and the controller has made its choice by
        // the time Open returns, so no step is needed.
        SceneManager.Open("Level", scene =>
        {
            var holder = scene.Add(new SceneObject("Rank"));
            plain = new SceneObject("RankV2", holder);
            record = new SceneObject("RankV3", holder);
            holder.Add(new RankObjectController { rankV2 = plain, rankV3 = record });
        });
        Assert.Equal((!profileEditable, profileEditable), (plain!.ActiveSelf, record!.ActiveSelf));
    }
}
