/*
 * Drives the ranking list through climbs, drops and a standstill. View builds the list on a
 * canvas, SetView fills it from an old and a new place, and UpdateView moves on from rows that are
 * already there. The tests read the row data straight after the call and again once the runtime
 * has carried the player's row to its new place. A climb pays within SetView and not at landing,
 * so the balance is compared at both moments.
 */
using Pellucor.Content.Screens.Leagues;
using Pellucor.Content.Theme;
using Pellucor.Game.Foundation;
using Pellucor.Game.Leagues;

namespace Pellucor.Game.Tests.Leagues;

/// <summary>The ranking list: its window of places, the move of the player's row, the payment and the renumbering.</summary>
public sealed class RankViewTests : GameTest
{
    /// <summary>
    /// Two bands of rewards: places 1 to 100 pay 300 and 101 to 480 pay 40. Places beyond 480 pay
    /// nothing, so a climb from 500 to 470 enters the paid part.
    /// </summary>
    private static LeagueData League()
    {
        var league = new LeagueData();
        league._basicReward._rewards.Add(
            new BasicReward
            {
                startRankInclusive = 1,
                endRankInclusive = 100,
                amount = 300,
            }
        );
        league._basicReward._rewards.Add(
            new BasicReward
            {
                startRankInclusive = 101,
                endRankInclusive = 480,
                amount = 40,
            }
        );
        return league;
    }

    private static LeagueRankView View()
    {
        var scene = SceneManager.Open("Level");
        var canvas = scene.Add(Canvas.Create("Canvas"));
        var (list, view) = LeagueWinPanel.RankList(LeagueAvatars.Build());
        canvas.With(list);
        // One step lets the new components start before a test calls SetView.
        Runtime.Step();
        return view;
    }

    private static List<ProfileData> Bots() => new BotsProvider().GetProfiles();

    [Fact]
    public void A_climb_lists_the_places_between_pays_the_new_one_once_and_lands_the_row_renumbered()
    {
        var view = View();
        var league = League();
        var player = new ProfileData { profileName = LeaguePlayer.DefaultName };
        DataManager.Money.Value = 100;

        view.SetView(500, 470, league, player, Bots());

        var rows = view._dataList;
        // The window runs from three places above the new one to three below the old one: 470 - 3
        // = 467 up to 500 + 3 = 503, which makes 37 rows.
        Assert.Equal(37, rows.Count);
        Assert.Equal((467, 503), (rows[0].position, rows[^1].position));
        // An index is the place less the first place listed: 500 - 467 = 33 and 470 - 467 = 3.
        Assert.Equal((467, 33, 3), (view.StartRank, view.OldRankIndex, view.NewRankIndex));
        // The player's entry in the list is hidden, as _playerItem shows that row separately.
        Assert.True(rows[33].isHidden);
        Assert.Same(player, rows[33].user);
        // 100 held plus 40 for place 470, paid before the row has moved.
        Assert.Equal(140, DataManager.Money.Value);

        Runtime.Run(4);
        Assert.False(view.IsAnimating);
        Assert.Equal(140, DataManager.Money.Value);
        Assert.Same(player, rows[3].user);
        Assert.True(rows[3].isHidden);
        // The player's entry has gone from index 33 to 3 and pushed those between down by one, so
        // places and rewards have to be handed out anew to stay in order.
        Assert.Equal(Enumerable.Range(467, 37), rows.Select(row => row.position));
        Assert.All(rows, row => Assert.Equal(league.GetReward(row.position), row.rewardValue));
        Assert.Equal(470, view._playerItem.data!.position);
        // The difference is new less old, 470 - 500, so a climb is negative.
        Assert.Equal(-30, view._playerItem.data.positionDiff);
    }

    /// <summary>
    /// From 3 to 1 the window cannot go above place 1, so it holds 1 to 6 with indexes 2 and 0.
    /// Both 1200 and 1000 are held at the last place, which leaves it and the three above. A
    /// standstill at 250 lists 247 to 253.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 6, 2, 0)]
    [InlineData(1200, 1000, 4, 3, 3)]
    [InlineData(250, 250, 7, 3, 3)]
    public void The_window_stops_at_the_top_and_at_the_bucket(int old, int now, int count, int oldIndex, int newIndex)
    {
        var view = View();
        view.SetView(old, now, League(), new ProfileData(), Bots());
        Assert.Equal(count, view._dataList.Count);
        Assert.Equal((oldIndex, newIndex), (view.OldRankIndex, view.NewRankIndex));
    }

    [Fact]
    public void A_drop_shows_the_new_place_at_once_and_pays_nothing()
    {
        var view = View();
        view.SetView(998, 999, League(), new ProfileData(), Bots());
        // The window opens three above the better of the two places, 998 - 3 = 995, and stops at
        // 999 instead of going three further.
        Assert.Equal(new[] { 995, 996, 997, 998, 999 }, view._dataList.Select(row => row.position));
        Assert.False(view.IsAnimating);
        Assert.Equal(0, DataManager.Money.Value);
        Assert.Equal(999, view._playerItem.data!.position);
        Assert.True(view._playerItem.positionDownView.ActiveSelf);
    }

    [Fact]
    public void A_second_move_adds_the_places_above_and_finds_the_player_again_without_paying()
    {
        var view = View();
        var league = League();
        var player = new ProfileData();
        view.SetView(500, 470, league, player, Bots());
        Runtime.Run(4);
        var paid = DataManager.Money.Value;

        // Needs the rows that SetView left behind, with the player's entry at place 470.
        view.UpdateView(470, 455, league, player, Bots());

        // The list now starts at 455 - 3 = 452, so the player's old place moves from index 3 to
        // 470 - 452 = 18.
        Assert.Equal(452, view._dataList[0].position);
        Assert.Equal((18, 3), (view.OldRankIndex, view.NewRankIndex));
        Runtime.Run(4);
        // Place 455 also lies in the band that pays 40, yet the balance stays: only SetView pays.
        Assert.Equal(paid, DataManager.Money.Value);
        Assert.Same(player, view._dataList[3].user);
        Assert.Equal(455, view._dataList[3].position);
    }

    [Fact]
    public void Rows_cut_long_names_show_the_reward_only_when_there_is_one_and_the_player_keeps_their_own_picture()
    {
        var view = View();
        var bots = Bots();
        // Twenty letters, of which the row shows the first sixteen.
        bots[0] = new ProfileData { profileName = "ABCDEFGHIJKLMNOPQRST", countryCode = "flag_jp" };
        bots[1] = new ProfileData { profileName = "short", countryCode = "no-such-avatar" };
        view.SetView(600, 602, League(), new ProfileData { profileName = LeaguePlayer.DefaultName }, bots);
        Runtime.Step(2);
        // The player's own row is the same kind of component, so it is left out before rows are
        // looked up by place.
        var items = SceneManager.FindAll<LeagueRankItem>().Where(item => item != view._playerItem).ToList();
        var first = items.First(item => item.data?.position == 600);
        Assert.Equal("ABCDEFGHIJKLMNOP", first.profileNameText.Text);
        Assert.Equal(new IconPicture(LeagueAvatars.IconOf("flag_jp")), first.flagImage.Picture);
        Assert.False(first.rewardValueText.Owner.ActiveSelf);
        var second = items.First(item => item.data?.position == 601);
        // A code that matches no avatar falls back to the default picture.
        Assert.Equal(new IconPicture(LeagueAvatars.IconOf("default")), second.flagImage.Picture);
        Assert.Equal(new IconPicture(LeagueAvatars.IconOf("default")), view._playerItem.flagImage.Picture);
    }

    /// <summary>
    /// Fractions are cut and not rounded, so 59.9 stays 00:59, and 125.7 is two minutes and five
    /// seconds. Minutes do not turn into hours: 3600 reads 60:00.
    /// </summary>
    [Theory]
    [InlineData(125.7f, "02:05")]
    [InlineData(59.9f, "00:59")]
    [InlineData(3600f, "60:00")]
    public void Survival_times_read_in_minutes_and_seconds(float seconds, string text) =>
        Assert.Equal(text, LeagueRankItem.FormatSurvivalTime(seconds));
}
