/*
 * Checks the rules of a single league tier without a ladder around it: how a place maps to a
 * segment and an end result, how far it can move, what it pays and how long the tier lasts. Random
 * moves are sampled over many seeds and compared with their bounds. The hard switch comes from the
 * remote configuration, outside the league object.
 */
using Pellucor.Game.Foundation;
using Pellucor.Game.Leagues;

namespace Pellucor.Game.Tests.Leagues;

/// <summary>A league tier's segments, end results, moves and coin rewards.</summary>
public sealed class LeagueDataTests : GameTest
{
    /// <summary>
    /// Builds a tier from inclusive place ranges in the given order. Without arguments it pays
    /// nothing, which suits the tests that do not look at coins.
    /// </summary>
    private static LeagueData League(params (int From, int To, int Coins)[] rewards)
    {
        var league = new LeagueData();
        foreach (var (from, to, coins) in rewards)
            league._basicReward._rewards.Add(
                new BasicReward
                {
                    startRankInclusive = from,
                    endRankInclusive = to,
                    amount = coins,
                }
            );
        return league;
    }

    /// <summary>
    /// Segments cut at 100 and 200, results at 100 and 500. The low segment therefore holds both
    /// outcomes: 201 to 500 stays, 501 and beyond is demoted.
    /// </summary>
    [Theory]
    [InlineData(1, LeagueData.Segment.Top, LeagueData.LeagueResult.Promote)]
    [InlineData(100, LeagueData.Segment.Top, LeagueData.LeagueResult.Promote)]
    [InlineData(101, LeagueData.Segment.Mid, LeagueData.LeagueResult.Stay)]
    [InlineData(200, LeagueData.Segment.Mid, LeagueData.LeagueResult.Stay)]
    [InlineData(201, LeagueData.Segment.Low, LeagueData.LeagueResult.Stay)]
    [InlineData(500, LeagueData.Segment.Low, LeagueData.LeagueResult.Stay)]
    [InlineData(501, LeagueData.Segment.Low, LeagueData.LeagueResult.Demote)]
    [InlineData(1000, LeagueData.Segment.Low, LeagueData.LeagueResult.Demote)]
    public void A_place_on_a_cut_belongs_to_the_better_group(
        int place,
        LeagueData.Segment segment,
        LeagueData.LeagueResult result
    )
    {
        var league = League();
        Assert.Equal(segment, league.GetSegment(place));
        Assert.Equal(result, league.GetPromoteResult(place));
    }

    [Fact]
    public void Moves_stay_between_their_bounds_and_a_moved_place_never_stays_on_the_last_one()
    {
        var league = League();
        for (var seed = 1; seed <= 200; seed++)
        {
            Rand.Reseed(seed);
            // The range may run downwards. Its first bound can occur and its second cannot, so 3
            // to -10 gives 3 down to -9.
            Assert.InRange(LeagueRandom.Range(3, -10), -9, 3);
            Assert.InRange(league.GetDroppedRank(900), 990, 999);
            Assert.InRange(league.GetDroppedRank(600), 990, 999);
            // A drop from 100 always lands on 300, while those from 600 and 900 end in the random
            // band just above last place.
            Assert.Equal(300, league.GetDroppedRank(100));
            // The same range bounds a top-segment move: 5 + 3 = 8 at worst, and results better
            // than first are held at 1.
            Assert.InRange(league.GetUpdatedRank(5), 1, 8);
            Assert.InRange(league.GetUpdatedRank(150), 101, 175);
            Assert.InRange(league.GetUpdatedRank(995), 895, 999);
            Assert.InRange(league.GetInitLeagueRank(), 990, 999);
            // The rewarded boost is not bounded; the ladder's setter clamps it.
            Assert.InRange(league.UpdateRankAfterRV(5), -19, -5);
        }
    }

    [Fact]
    public void The_first_range_that_holds_a_place_pays_it_and_none_pays_nothing()
    {
        Assert.Equal(0, League().GetReward(7));
        // Place 7 lies in both ranges and the earlier one pays. Place 20 shows that the end is
        // inclusive, and 21 lies past both.
        var league = League((1, 10, 500), (5, 20, 100));
        Assert.Equal(500, league.GetReward(7));
        Assert.Equal(100, league.GetReward(20));
        Assert.Equal(0, league.GetReward(21));
    }

    [Fact]
    public void The_hard_switch_picks_the_length_at_every_call()
    {
        var league = new LeagueData { _durationMinutes = 2880, _hardDurationMinutes = 1440 };
        Assert.Equal(2880, league.GetDurationMinutes());
        // Set after the league was made and already asked once, so the length must not be cached:
        // two days become one on the same object.
        RemoteConfigLoader.LeagueConfig.IsHard = true;
        Assert.Equal(1440, league.GetDurationMinutes());
    }
}
