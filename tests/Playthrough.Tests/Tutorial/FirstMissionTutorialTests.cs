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
        Assert.True(player.Until(() => SceneManager.FindFirst<TutorialController>() is { LessonRunning: true }));
        Assert.Equal(SceneLoader.TutorialScene, SceneManager.Active.Name);
        var lesson = SceneManager.FindFirst<TutorialController>()!;
        Assert.False(ScriptedPlayer.CanClick("FireButton"));
        Assert.False(ScriptedPlayer.CanClick("Thermal"));
        Assert.False(ScriptedPlayer.CanClick("Artillery"));
        WaitForText(lesson, "Aim at the target!");

        var tank = lesson.tank!;
        player.AimAt(tank.Transform.Position);
        WaitForText(lesson, "Zoom in!");
        Assert.False(ScriptedPlayer.CanClick("FireButton"));
        // The wheel closes in until the scale's top end; lower values zoom in.
        for (var notch = 0; notch < 20 && lesson.textTutorial.Text == "Zoom in!"; notch++)
        {
            player.Scroll(1);
            player.Wait(0.1f);
        }
        WaitForText(lesson, "Fire!");

        var tries = 0;
        while (lesson.targetHull!.ActiveInHierarchy && tries++ < 4)
        {
            if (lesson.textTutorial.Text != "Fire!")
            {
                player.AimAt(tank.Transform.Position);
                WaitForText(lesson, "Fire!");
            }
            player.Press(Key.Space);
            WaitForText(lesson, "Control the rocket!");
            Assert.Equal(0, Time.TimeScale);
            // A touch of the stick lets the battle run again, and the player steers the missile onto the tank.
            player.Press(Key.S);
            Assert.True(player.Until(() => Time.TimeScale == 1));
            player.AimAt(tank.Transform.Position);
            Assert.True(
                player.Until(() =>
                    lesson.textTutorial.Text is "Missed! Try again" or "Press button to activate IR mode!"
                )
            );
        }
        Assert.False(lesson.targetHull.ActiveInHierarchy);
        WaitForText(lesson, "Press button to activate IR mode!");

        player.Press(Key.T);
        WaitForText(lesson, "Aim at the target group!");
        Assert.True(lesson.targetGroup2!.ActiveInHierarchy);
        player.AimAt(lesson.targetGroup2.Transform.Position);
        WaitForText(lesson, "Call artillery support!");
        player.Press(Key.Q);
        WaitForText(lesson, "Great!");

        player.WaitFor("ContinueScreen");
        Assert.False(lesson.LessonRunning);
        player.Wait(2);
        Assert.Equal(1, continueScreens);
        player.Click("Continue");
        player.WaitFor("WinPanel");
        Assert.Equal(1, winPanels);
        Assert.Equal(2, DataManager.Level.Value);
        player.Click("Continue");
        player.WaitFor("StartMission");
        Assert.Equal(1, Time.TimeScale);
    }

    private void WaitForText(TutorialController lesson, string text) =>
        Assert.True(
            player.Until(() => lesson.textTutorial.Text == text),
            $"The lesson shows \"{lesson.textTutorial.Text}\", not \"{text}\"."
        );
}
