using Pellucor.Dev.Player;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Playthrough.Tests.Progression;

/// <summary>
/// A player a little short of the next rank wins a mission: on the win panel the bar climbs, the badge bursts and turns
/// to the new rank, and the rank-up is reported once.
/// </summary>
public sealed class RankUpPlaythroughTests : GamePlaythrough
{
    [Fact]
    public void A_win_that_crosses_into_a_new_rank_shows_the_rank_up_on_the_win_panel()
    {
        StartWithoutTutorial("default");
        player.WaitFor("StartMission");
        var ranks = RanksSystem.Instance!;
        ranks.SetRank(3);
        DataManager.ExpAll.Value -= 10;
        var before = ranks.GetPlayerRank();
        Assert.Equal(2, before);

        var started = new List<string>();
        void Heard(AudioClip clip) => started.Add(clip.Name);
        AudioMixer.Started += Heard;
        player.Click("StartMission");
        player.WaitFor("LevelSettings");
        var manager = GameManager.Instance!;
        Assert.True(player.Until(() => manager.mainTargetsAll > 0));
        player.DestroyMainTargets();
        player.Click("Continue", within: "ContinueScreen");
        player.WaitFor("WinPanel");

        // The service-record layout of the default rules, with the rank the player had as the panel opens.
        var widget = SceneManager.FindByName("WinRankV3")!;
        Assert.True(widget.ActiveInHierarchy);
        Assert.False(SceneManager.FindByName("WinRankV2", includeInactive: true)!.ActiveInHierarchy);
        var ui = widget.Get<RanksUI>()!;
        var number = Named(widget, "RankNumber").Get<Label>()!;
        var burst = Named(widget, "RankUpFX");
        var after = RanksSystem.Instance!.GetPlayerRank();
        Assert.True(after > before);
        player.Wait(0.3f);
        Assert.Equal("2", number.Text);
        Assert.False(burst.ActiveInHierarchy);
        Assert.False(ui.RankUpSent);
        Assert.DoesNotContain("reward.rankup", started);

        player.Wait(1.2f);
        Assert.True(burst.ActiveInHierarchy);
        Assert.True(ui.RankUpSent);
        Assert.Single(started, name => name == "reward.rankup");
        Assert.Equal(after.ToString(System.Globalization.CultureInfo.InvariantCulture), number.Text);
        Assert.Equal(RanksSystem.Instance.GetCurrentRankSprite(), ((IconPicture)ui.badge.Picture!).Name);
        Assert.Equal(RanksSystem.Instance.GetCurrentRankName(), ui.rankNameText!.Text);
        // Past the burst the bar climbs on through the new rank to where the experience stands in it.
        player.Wait(0.6f);
        // The ribbon under the badge, wider than the badge, keeps off the experience line beside it.
        var ribbon = Named(widget, "RankUpCaption").Get<Rect>()!.CanvasBox;
        var lines = Named(widget, "Lines").Get<Rect>()!.CanvasBox;
        Assert.True(ribbon.Max.X <= lines.X, $"The ribbon at {ribbon} meets the lines at {lines}");
        var level = RanksSystem.Instance.GetRankLevel(DataManager.ExpAll.Value);
        Assert.Equal(level.Fill, ui.rankSliderImg!.FillAmount, 3);
        Assert.StartsWith("DAY ", ui.daysInGameText!.Text, StringComparison.Ordinal);
        // The level's coins chime as they land in the wallet.
        Assert.Contains("ui.coin", started);
        AudioMixer.Started -= Heard;
    }

    private static SceneObject Named(SceneObject root, string name) =>
        root.SelfAndDescendants().First(item => item.Name == name);
}
