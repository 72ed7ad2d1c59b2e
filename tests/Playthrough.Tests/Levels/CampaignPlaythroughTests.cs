using Pellucor.Content.Levels;
using Pellucor.Dev.Player;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;

namespace Pellucor.Playthrough.Tests.Levels;

/// <summary>A new player flies the campaign's first missions in order, from the hangar and back, by the keys alone.</summary>
public sealed class CampaignPlaythroughTests : GamePlaythrough
{
    [Fact]
    public void The_teaching_missions_are_won_one_after_another_each_showing_its_own_start_text()
    {
        player.Patience = 120;
        // The first mission's own lesson is played elsewhere; here the level file is flown as it is.
        StartWithoutTutorial("default");
        for (var level = 1; level <= 5; level++)
        {
            player.WaitFor("StartMission");
            Assert.Equal(level, DataManager.Level.Value);
            player.Click("StartMission");
            player.WaitFor("LevelSettings");
            Assert.True(
                player.Until(() => GameManager.Instance is { gameRunning: true, mainTargetsAll: > 0 }),
                $"level {level} in {SceneManager.Active.Name} does not start"
            );
            var file = LevelCatalogue.All[level - 1];
            Assert.Equal(file.Units.Count(unit => unit.Main) + file.Convoys.Sum(c => c.Units.Count), MainTargets());
            Assert.True(
                player.Until(() =>
                    SceneManager
                        .FindByName("LevelCanvas")!
                        .GetAllInChildren<Label>()
                        .Any(label => label.Text == LevelStartingText.ToReadableValue(file.StartText))
                )
            );

            player.DestroyMainTargets();
            player.WaitFor("ContinueScreen");
            player.Click("Continue");
            player.WaitFor("WinPanel");
            player.Click("Continue");
        }
        player.WaitFor("StartMission");
        Assert.Equal(6, DataManager.Level.Value);
    }

    private static int MainTargets() => GameManager.Instance!.mainTargetsAll;
}
