using Pellucor.Dev.Player;
using Pellucor.Game.Boosters;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Playthrough.Tests.Boosters;

/// <summary>
/// The Boosters tab: its screen slides in with a swish in either booster mode, and the single booster's rows say what
/// each booster does on two lines under its name, clear of the selection tag, in a wide window and a tall one.
/// </summary>
public sealed class BoosterScreenPlaythroughTests : GamePlaythrough
{
    [Theory]
    [InlineData("classic", "BoostersContent", "CloseBoosters")]
    [InlineData("default", "DeckContent", "CancelDeck")]
    public void The_boosters_tab_slides_its_screen_in_with_a_swish_each_time_it_opens(
        string cohort,
        string content,
        string close
    )
    {
        var swishes = 0;
        void Heard(AudioClip clip) => swishes += clip.Name == "ui.swish" ? 1 : 0;
        AudioMixer.Started += Heard;
        StartWithoutTutorial(cohort);
        player.WaitFor("StartMission");
        DataManager.Level.Value = 9;
        RanksSystem.Instance!.SetRank(16);
        // With booster cards, the tab opens once the player holds a second card.
        DeckManager.Instance?.CollectCards("booster_card_drone", 1);
        SceneManager.Load("Menu");
        player.Wait(0.3f);
        player.WaitFor("StartMission");
        player.Wait(0.4f);
        Assert.Equal(0, swishes);

        for (var opening = 1; opening <= 2; opening++)
        {
            player.Click("Tab_boosters");
            player.Wait(0.05f);
            var place = SceneManager.FindByName(content)!.Get<Rect>()!;
            Assert.True(place.Position.X > 20, $"the screen stands at {place.Position.X} as it opens");
            Assert.Equal(opening, swishes);
            player.Wait(0.6f);
            Assert.Equal(0, place.Position.X, 0.5f);
            player.Click(close);
            player.WaitFor("StartMission");
        }
        AudioMixer.Started -= Heard;
        Assert.Equal(2, swishes);
    }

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
