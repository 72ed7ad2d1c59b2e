using Pellucor.Engine.Input;
using Pellucor.Game.Tutorial;

namespace Pellucor.Dev.Player;

/// <summary>
/// What a new player does in the tutorial level: reads the lesson's instruction and does what it says with the keys
/// and the wheel, one step at a time.
/// </summary>
public static class LessonMoves
{
    /// <summary>The tutorial level's running lesson, once the level has loaded from the hangar's start.</summary>
    public static TutorialController Lesson(this ScriptedPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (!player.Until(() => SceneManager.FindFirst<TutorialController>() is { LessonRunning: true }))
            throw new PlayerStuckException("No lesson began.");
        return SceneManager.FindFirst<TutorialController>()!;
    }

    /// <summary>Waits until the lesson shows the instruction.</summary>
    public static void WaitForInstruction(this ScriptedPlayer player, TutorialController lesson, string text)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(lesson);
        if (!player.Until(() => lesson.textTutorial.Text == text))
            throw new PlayerStuckException($"The lesson shows \"{lesson.textTutorial.Text}\", not \"{text}\".");
    }

    /// <summary>"Aim at the target!": slides the sight onto the tank.</summary>
    public static void AimAtLessonTank(this ScriptedPlayer player, TutorialController lesson)
    {
        player.WaitForInstruction(lesson, "Aim at the target!");
        // A touch of the stick first: the instruction waits for one even when the sight already lies on the tank.
        player.Press(Key.W);
        player.AimAt(lesson.tank!.Transform.Position);
    }

    /// <summary>"Zoom in!": turns the wheel toward the close end until the lesson goes on.</summary>
    public static void ZoomForLesson(this ScriptedPlayer player, TutorialController lesson)
    {
        player.WaitForInstruction(lesson, "Zoom in!");
        for (var notch = 0; notch < 20 && lesson.textTutorial.Text == "Zoom in!"; notch++)
        {
            player.Scroll(1);
            player.Wait(0.1f);
        }
    }

    /// <summary>"Fire!", then "Control the rocket!": fires, touches the stick, and steers the missile onto the tank.</summary>
    public static void FireAndSteer(this ScriptedPlayer player, TutorialController lesson)
    {
        ArgumentNullException.ThrowIfNull(player);
        player.WaitForInstruction(lesson, "Fire!");
        // After a miss the button is still busy with the last missile: the player waits until it takes a press.
        if (!player.Until(() => ScriptedPlayer.CanClick("FireButton")))
            throw new PlayerStuckException("The fire button never came back.");
        player.Press(Key.Space);
        player.WaitForInstruction(lesson, "Control the rocket!");
        player.Press(Key.S);
        player.Until(() => Time.TimeScale > 0);
        player.AimAt(lesson.tank!.Transform.Position);
    }

    /// <summary>Tries again until the tank burns, then reaches the IR instruction.</summary>
    public static void HitLessonTank(this ScriptedPlayer player, TutorialController lesson)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(lesson);
        for (var shot = 0; shot < 5; shot++)
        {
            player.FireAndSteer(lesson);
            player.Until(() => lesson.textTutorial.Text is "Missed! Try again" or "Press button to activate IR mode!");
            if (lesson.textTutorial.Text != "Missed! Try again")
                return;
            player.Press(Key.W);
            player.AimAtLessonTank(lesson);
        }
        throw new PlayerStuckException("The tank still stands after five missiles.");
    }

    /// <summary>Everything up to the artillery call: IR on with T, the sight on the second group.</summary>
    public static void ReachArtillery(this ScriptedPlayer player, TutorialController lesson)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(lesson);
        player.WaitForInstruction(lesson, "Press button to activate IR mode!");
        player.Press(Key.T);
        player.WaitForInstruction(lesson, "Aim at the target group!");
        player.AimAt(lesson.targetGroup2!.Transform.Position);
        player.WaitForInstruction(lesson, "Call artillery support!");
    }

    /// <summary>
    /// The whole first-mission lesson, from the level's load to its last instruction: the tank hit with a steered
    /// missile, IR on, the artillery called on the second group. The level then ends on its continue screen.
    /// </summary>
    public static void PlayFirstLesson(this ScriptedPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        var lesson = player.Lesson();
        player.AimAtLessonTank(lesson);
        player.ZoomForLesson(lesson);
        player.HitLessonTank(lesson);
        player.ReachArtillery(lesson);
        player.Press(Key.C);
        player.WaitForInstruction(lesson, "Great!");
    }
}
