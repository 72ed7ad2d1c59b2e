using Pellucor.Dev.Player;
using Pellucor.Engine.Input;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Tutorial;

namespace Pellucor.Playthrough.Tests.Tutorial;

/// <summary>
/// A new player starts the game, is sent to the tutorial level and follows its lesson with the keys and the wheel:
/// aims at the tank, zooms, fires, steers the missile onto it, switches the IR view on, calls the artillery on the
/// second group and leaves through the continue screen and the win panel, paid once, with the second level stored.
/// </summary>
public sealed class FirstMissionTutorialTests : GamePlaythrough
{
    [Fact]
    public void A_new_player_learns_the_first_mission_by_input_alone_and_the_level_ends_once()
    {
        player.Patience = 60;
        Start("default");
        player.WaitFor("StartMission");
        var continueScreens = 0;
        var winPanels = 0;
        UIEvents.OpenContinueMenu += () => continueScreens++;
        UIEvents.OpenWinPanel += _ => winPanels++;

        player.Click("StartMission");
        var lesson = player.Lesson();
        Assert.Equal(SceneLoader.TutorialScene, SceneManager.Active.Name);
        Assert.False(ScriptedPlayer.CanClick("FireButton"));
        Assert.False(ScriptedPlayer.CanClick("Thermal"));
        Assert.False(ScriptedPlayer.CanClick("Artillery"));

        player.AimAtLessonTank(lesson);
        player.ZoomForLesson(lesson);
        player.WaitForInstruction(lesson, "Fire!");
        Assert.True(ScriptedPlayer.CanClick("FireButton"));
        player.Press(Key.Space);
        player.WaitForInstruction(lesson, "Control the rocket!");
        Assert.Equal(0, Time.TimeScale);
        player.Press(Key.S);
        Assert.True(player.Until(() => Time.TimeScale == 1));
        player.AimAt(lesson.tank!.Transform.Position);
        Assert.True(
            player.Until(() => lesson.textTutorial.Text is "Missed! Try again" or "Press button to activate IR mode!")
        );
        if (lesson.textTutorial.Text == "Missed! Try again")
        {
            player.Press(Key.W);
            player.AimAtLessonTank(lesson);
            player.HitLessonTank(lesson);
        }
        Assert.False(lesson.targetHull!.ActiveInHierarchy);

        player.ReachArtillery(lesson);
        Assert.True(lesson.targetGroup2!.ActiveInHierarchy);
        // The call has a key of its own, apart from the booster button's Q.
        player.Press(Key.C);
        player.WaitForInstruction(lesson, "Great!");

        player.WaitFor("ContinueScreen");
        Assert.False(lesson.LessonRunning);
        player.Wait(2);
        Assert.Equal(1, continueScreens);
        player.Click("Continue");
        player.WaitFor("WinPanel");
        Assert.Equal(1, winPanels);
        Assert.Equal(2, DataManager.Level.Value);
        player.Click("Continue");
        // The lesson's win may drop the first chest, which is opened before the hangar.
        player.CollectOnTheWay();
        Assert.Equal(1, Time.TimeScale);
    }

    [Fact]
    public void Leaving_the_level_while_the_lesson_holds_the_battle_still_gives_the_hangar_its_normal_time()
    {
        player.Patience = 60;
        Start("default");
        player.WaitFor("StartMission");
        player.Click("StartMission");
        var lesson = player.Lesson();
        player.AimAtLessonTank(lesson);
        player.ZoomForLesson(lesson);
        player.WaitForInstruction(lesson, "Fire!");
        // The sight drifts off the tank before the shot: the lesson asks to aim again, then to fire.
        player.AimAt(lesson.tank!.Transform.Position + new Vector3(40, 0, 0));
        player.WaitForInstruction(lesson, "Aim at the target!");
        player.AimAtLessonTank(lesson);
        player.WaitForInstruction(lesson, "Fire!");
        player.Press(Key.Space);
        player.WaitForInstruction(lesson, "Control the rocket!");
        Assert.Equal(0, Time.TimeScale);

        player.Click("LevelSettings");
        player.Click("ReturnToMenu");
        player.WaitFor("StartMission");
        Assert.Equal(1, Time.TimeScale);
        Assert.Equal(1, DataManager.Level.Value);
    }

    [Fact]
    public void A_tank_that_falls_to_the_air_strike_before_the_missile_lets_the_lesson_go_on_to_the_IR_view()
    {
        player.Patience = 60;
        // Under this cohort a new player already holds the single booster, the air strike, on Q.
        Start("classic");
        player.WaitFor("StartMission");
        player.Click("StartMission");
        var lesson = player.Lesson();
        player.WaitForInstruction(lesson, "Aim at the target!");
        // The booster's key is the first touch: the strike walks onto the sight, and the sight is put on the tank.
        player.AimAt(lesson.tank!.Transform.Position);
        player.Press(Key.Q);
        player.Wait(2);
        player.Press(Key.Q);
        player.Wait(2);
        Assert.True(player.Until(() => !lesson.targetHull!.ActiveInHierarchy), "the strike left the tank standing");

        player.WaitForInstruction(lesson, "Press button to activate IR mode!");
        Assert.True(ScriptedPlayer.CanClick("FireButton"));
        Assert.False(lesson.targetAim!.ActiveInHierarchy);
        player.ReachArtillery(lesson);
        player.Press(Key.C);
        player.WaitFor("ContinueScreen");
        Assert.Equal(1, Time.TimeScale);
    }
}
