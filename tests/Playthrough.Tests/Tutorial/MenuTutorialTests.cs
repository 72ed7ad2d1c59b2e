using Pellucor.Dev.Player;
using Pellucor.Engine.Input;
using Pellucor.Game.Foundation;
using Pellucor.Game.Tutorial;

namespace Pellucor.Playthrough.Tests.Tutorial;

/// <summary>
/// With global upgrades (the classic cohort), the hangar after the tutorial level points at the power upgrade and
/// then at the big reward, with the start button and the other upgrades locked; the reward is paid once, the lesson
/// keeps to the hangar, and the start button comes back at its end.
/// </summary>
public sealed class MenuTutorialTests : GamePlaythrough
{
    [Fact]
    public void After_the_tutorial_level_the_hangar_teaches_the_first_upgrade_and_pays_the_big_reward_once()
    {
        player.Patience = 60;
        Start("classic");
        player.WaitFor("StartMission");
        Assert.False(Visible("TutorialTextPanel"));
        player.Click("StartMission");
        var level = player.Lesson();
        player.AimAtLessonTank(level);
        player.ZoomForLesson(level);
        player.HitLessonTank(level);
        player.ReachArtillery(level);
        player.Press(Key.C);
        player.WaitFor("ContinueScreen");
        player.Click("Continue");
        player.WaitFor("WinPanel");
        player.Click("Continue");

        var lesson = MenuLesson();
        Assert.False(ScriptedPlayer.CanClick("StartMission"));
        Assert.False(ScriptedPlayer.CanClick("ArmourUpgrade"));
        Assert.False(ScriptedPlayer.CanClick("VelocityUpgrade"));
        player.WaitForInstruction(lesson, "Upgrade your drone!");
        player.Wait(0.6f);
        // The hand's tip is on the power upgrade, not on the armour row above it.
        var hand = SceneManager.FindByName("FingerPressed", includeInactive: true)!.Get<Rect>()!;
        var tip = Vector2.Transform(Vector2.Zero, hand.LocalToCanvas);
        Assert.True(Box("PowerUpgrade").Inset(-8, -8, -8, -8).Contains(tip), $"the hand's tip at {tip}");
        Assert.False(Box("ArmourUpgrade").Contains(tip));
        // Over the boosters the lesson's banner and hand are gone, and come back with the hangar.
        player.Click("Tab_boosters");
        player.WaitFor("BoosterRow0");
        Assert.True(player.Until(() => !Visible("TutorialTextPanel")));
        player.Click("CloseBoosters");
        player.WaitFor("PowerUpgrade");
        Assert.True(player.Until(() => Visible("TutorialTextPanel")));
        var power = DataAssets.Get<Pellucor.Game.Progression.IncrementalConfig>("power");
        player.Click("PowerUpgrade");
        Assert.Equal(1, power.GetCurrentLevel());

        player.WaitForInstruction(lesson, "Get bonus reward!");
        Assert.True(AdsRemoteConfigManager.skipRV);
        var coins = DataManager.Money.Value;
        // The classic records show the coins beside the gems.
        player.Click("BigMoneyWithGems");
        Assert.True(player.Until(() => !lesson.LessonRunning));
        Assert.Equal(coins + RemoteConfigLoader.EconomyConfig.bigRewardValue, DataManager.Money.Value);
        Assert.False(AdsRemoteConfigManager.skipRV);
        Assert.True(ScriptedPlayer.CanClick("ArmourUpgrade"));
        // The start button is back, and Enter works it.
        Assert.True(player.Until(() => ScriptedPlayer.CanClick("StartMission")));
        player.Press(Key.Enter);
        Assert.True(player.Until(() => SceneManager.Active.BuildIndex > SceneLoader.MenuScene));
    }

    [Fact]
    public void Leaving_the_menu_during_the_reward_step_clears_the_skipped_video_and_the_lesson_does_not_come_back()
    {
        player.Patience = 30;
        Start("classic");
        player.WaitFor("StartMission");
        DataManager.Level.Value = 2;
        DataManager.Money.Value = 5000;
        SceneManager.Load(SceneLoader.MenuScene);
        var lesson = MenuLesson();
        player.WaitForInstruction(lesson, "Upgrade your drone!");
        player.Click("PowerUpgrade");
        player.WaitForInstruction(lesson, "Get bonus reward!");
        Assert.True(AdsRemoteConfigManager.skipRV);

        SceneManager.Load(SceneLoader.MenuScene);
        player.WaitFor("StartMission");
        Assert.False(AdsRemoteConfigManager.skipRV);
        player.Wait(2);
        Assert.False(SceneManager.FindFirst<TutorialController>()!.LessonRunning);
        Assert.True(ScriptedPlayer.CanClick("StartMission"));
    }

    private TutorialController MenuLesson()
    {
        Assert.True(
            player.Until(() =>
                SceneManager.FindFirst<TutorialController>() is { tutorialMenu: true, LessonRunning: true }
            )
        );
        return SceneManager.FindFirst<TutorialController>()!;
    }

    private static Box Box(string name) => SceneManager.FindByName(name)!.Get<Rect>()!.CanvasBox;

    private static bool Visible(string name) => SceneManager.FindByName(name) is { ActiveInHierarchy: true };
}
