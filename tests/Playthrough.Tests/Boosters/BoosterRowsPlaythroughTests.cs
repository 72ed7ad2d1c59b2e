using Pellucor.Dev.Player;
using Pellucor.Game.Boosters;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Playthrough.Tests.Boosters;

/// <summary>
/// The booster screen of the single-booster mode: each row says what its booster does on two lines under its name,
/// clear of the selection tag, in a wide window and a tall one.
/// </summary>
public sealed class BoosterRowsPlaythroughTests : GamePlaythrough
{
    [Theory]
    [InlineData(1600, 900)]
    [InlineData(900, 1600)]
    public void Every_row_tells_what_its_booster_does_in_two_lines_beside_its_tag(int width, int height)
    {
        UiScreen.Resize(width, height);
        StartWithoutTutorial("classic");
        player.WaitFor("StartMission");
        DataManager.Level.Value = 6;
        // One booster stays locked, so that a row shows when it opens in place of the tag.
        RanksSystem.Instance!.SetRank(21);
        SceneManager.Load("Menu");
        player.Wait(0.3f);
        player.Click("Tab_boosters");
        player.WaitFor("BoosterRow0");
        player.Wait(0.3f);

        var configs = BoostersManager.Instance!.Configs;
        Assert.Equal(4, configs.Count);
        Assert.Contains(configs, config => !config.IsUnlocked());
        for (var i = 0; i < configs.Count; i++)
        {
            var row = SceneManager.FindByName("BoosterRow" + i)!;
            var text = row.GetAllInChildren<Label>().Single(label => label.Owner.Name == "Description");
            Assert.Equal(configs[i].Description, text.Text);
            Assert.False(text.Overflows, $"{configs[i].Name}: the description overflows its box");
            Assert.InRange(text.Layout.LineCount, 1, 2);
            var box = text.Rect.CanvasBox;
            Assert.True(row.Get<Rect>()!.CanvasBox.Encloses(box), $"{configs[i].Name}: the text leaves its row");
            var state = row.FindChild("State")!.Get<Rect>()!.CanvasBox;
            Assert.True(box.Max.X <= state.X, $"{configs[i].Name}: the text runs under the tag");
        }
    }
}
