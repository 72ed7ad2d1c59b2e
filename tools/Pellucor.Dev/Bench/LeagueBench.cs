using System.Diagnostics;
using Pellucor.Content.Screens.Leagues;
using Pellucor.Content.Theme;
using Pellucor.Game.Leagues;

namespace Pellucor.Dev.Bench;

/// <summary>
/// The league ranking list over a whole bucket: the list built for a climb from place 1000 to place 1, then scrolled
/// through every place in one second of frames, as the climb scrolls it; with the cells it made and the worst frame.
/// </summary>
internal static class LeagueBench
{
    private const int Frames = 60;

    public static IEnumerable<(string Name, double Value)> Run()
    {
        Runtime.Reset();
        var scene = SceneManager.Open("LeagueBench");
        var canvas = scene.Add(Canvas.Create("Canvas"));
        var (list, view) = LeagueWinPanel.RankList(LeagueAvatars.Build());
        canvas.With(list);
        Runtime.Step();
        var league = new LeagueData();
        league._basicReward._rewards.Add(
            new BasicReward
            {
                startRankInclusive = 1,
                endRankInclusive = 1000,
                amount = 10,
            }
        );
        var bots = new BotsProvider().GetProfiles();
        var player = new ProfileData { profileName = LeaguePlayer.DefaultName };

        var results = new List<(string, double)>();
        for (var round = 0; round < 2; round++)
        {
            results.Clear();
            var build = Stopwatch.StartNew();
            view.SetView(1000, 1, league, player, bots);
            build.Stop();
            results.Add(("league.set_view_1000_ms", build.Elapsed.TotalMilliseconds));
            var worst = 0.0;
            var total = Stopwatch.StartNew();
            var frame = new Stopwatch();
            for (var i = 0; i <= Frames; i++)
            {
                frame.Restart();
                view.Focus = view._dataList.Count - 1 - (view._dataList.Count - 1) * i / (float)Frames;
                Runtime.Step();
                worst = Math.Max(worst, frame.Elapsed.TotalMilliseconds);
            }
            total.Stop();
            results.Add(("league.scroll_1000_places.step_ms", total.Elapsed.TotalMilliseconds / (Frames + 1)));
            results.Add(("league.scroll_1000_places.worst_step_ms", worst));
            results.Add(("league.scroll_1000_places.cells", list.Get<RecyclingList>()!.PoolSize));
        }
        Runtime.Reset();
        return results;
    }
}
