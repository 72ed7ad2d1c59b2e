/*
 * Sets up a player in the second league by writing the level, league and rank directly, opens the
 * league list from the hangar, and compares the boxes of the countdown and the info button. It
 * runs in a wide, a nearly square and a tall window.
 */
using Pellucor.Content.Screens.Leagues;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;

namespace Pellucor.Playthrough.Tests.Leagues;

/// <summary>The hangar's list of leagues: the countdown of the player's league stops short of its info button.</summary>
public sealed class LeagueTiersTests : GamePlaythrough
{
    [Theory]
    [InlineData(1600, 900)]
    [InlineData(1200, 1000)]
    [InlineData(900, 1600)]
    public void The_countdown_keeps_off_the_info_button(int width, int height)
    {
        UiScreen.Resize(width, height);
        Start("default");
        player.WaitFor("StartMission");
        DataManager.Level.Value = 6;
        var ladder = LeagueScenes.Ladder;
        ladder.currentLeagueIndex = 1;
        ladder.currentPlayerRank = 250;
        // The values above were written past the normal flow of play, so the button is refreshed
        // by hand before it is clicked.
        SceneManager.FindFirst<UpgradePanelScreen>()!.RefreshLeagueButton();
        player.Click("LeagueButton");
        player.WaitFor("LeaguesPanel");
        player.Wait(1);

        var rows = SceneManager
            .FindByName("LeaguesPanel")!
            .SelfAndDescendants()
            .Where(item => item.Name == "LeagueTierRow" && item.FindChild("TierTooltip")!.ActiveInHierarchy)
            .ToList();
        // Without a row showing its info button the loop below would check nothing and pass.
        Assert.NotEmpty(rows);
        foreach (var row in rows)
        {
            var time = row.SelfAndDescendants().First(item => item.Name == "TierTime");
            Assert.NotEqual("", time.Get<Label>()!.Text);
            var countdown = time.Get<Rect>()!.CanvasBox;
            var info = row.FindChild("TierTooltip")!.Get<Rect>()!.CanvasBox;
            // Compares the countdown's right edge with the button's left edge; touching is
            // allowed, overlapping is not.
            Assert.True(countdown.Max.X <= info.X, $"The countdown at {countdown} meets the info button at {info}");
        }
    }
}
