using Pellucor.Dev.Player;
using Pellucor.Engine.Input;
using Pellucor.Game.Battle;
using Pellucor.Game.Enemies.AirDefence;
using Pellucor.Game.Foundation;
using Pellucor.Game.Tutorial;
using Pellucor.Game.Weapons;

namespace Pellucor.Playthrough.Tests.Tutorial;

/// <summary>
/// The sixth level names its air defence: the battle stops behind a dialog, one site fires twice, and each time the
/// game waits, frozen, for the player to tap the missile's mark, which sends a flare. It runs once.
/// </summary>
public sealed class AirDefenceTutorialTests : GamePlaythrough
{
    [Fact]
    public void On_level_six_the_player_meets_one_site_and_answers_its_two_missiles_with_flares_once()
    {
        OpenLevel(6);
        Assert.True(player.Until(() => ScriptedPlayer.CanClick("SAMTutorialOk")));
        Assert.Equal(0, Time.TimeScale);
        Assert.Single(SceneManager.FindAll<SAM>());
        var lesson = SceneManager.FindFirst<SAMTutorialController>()!;
        var flares = 0;
        WeaponEvents.OnWeaponFired += (slot, _) => flares += slot == WeaponSlot.Flare ? 1 : 0;

        player.Press(Key.Enter);
        for (var missile = 0; missile < 2; missile++)
        {
            Assert.True(
                player.Until(() => ScriptedPlayer.CanClick("SAMTapArea")),
                $"No pointer for missile {missile + 1}."
            );
            Assert.Equal(0, Time.TimeScale);
            // The first missile is answered with the pointer, the second with F.
            if (missile == 0)
                player.Click("SAMTapArea");
            else
                player.Press(Key.F);
            Assert.True(player.Until(() => Time.TimeScale > 0));
        }

        Assert.True(player.Until(() => !lesson.LessonRunning));
        Assert.Equal(2, flares);
        Assert.Equal(1, Time.TimeScale);
        Assert.False(SceneManager.FindByName("SAMTutorialBlocker", includeInactive: true)!.ActiveSelf);
        Assert.Equal(1, Preferences.GetInt(SAMTutorialController.PlayedKey));
        Assert.True(GameManager.Instance!.gameRunning);
    }

    [Fact]
    public void A_marked_level_whose_site_cannot_fire_ends_the_lesson_with_the_game_running()
    {
        OpenLevel(6);
        Assert.True(player.Until(() => ScriptedPlayer.CanClick("SAMTutorialOk")));
        var lesson = SceneManager.FindFirst<SAMTutorialController>()!;
        // The site goes up before it can fire: no missile comes to point at.
        foreach (var site in SceneManager.FindAll<SAM>())
            site.fireControlActivated = false;
        foreach (var site in SceneManager.FindAll<SAM>())
            site.isAlive = false;
        player.Press(Key.Enter);

        Assert.True(player.Until(() => !lesson.LessonRunning));
        Assert.Equal(1, Time.TimeScale);
        Assert.False(SceneManager.FindByName("SAMTutorialBlocker", includeInactive: true)!.ActiveSelf);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(7)]
    public void Other_levels_carry_no_lesson_and_no_blocker(int level)
    {
        OpenLevel(level);
        player.Wait(3);
        Assert.False(ScriptedPlayer.CanClick("SAMTutorialOk"));
        Assert.False(SceneManager.FindByName("SAMTutorialBlocker", includeInactive: true)!.ActiveSelf);
        Assert.Equal(1, Time.TimeScale);
    }

    private void OpenLevel(int level)
    {
        player.Patience = 60;
        Start("default");
        player.WaitFor("StartMission");
        DataManager.Level.Value = level;
        player.Click("StartMission");
        player.WaitFor("LevelSettings");
    }
}
