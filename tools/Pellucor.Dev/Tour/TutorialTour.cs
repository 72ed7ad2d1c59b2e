using Pellucor.Dev.Player;
using Pellucor.Engine.Input;
using Pellucor.Game.Foundation;
using Pellucor.Game.Tutorial;

namespace Pellucor.Dev.Tour;

/// <summary>The lessons as a new player meets them: the tutorial level step by step, the hangar's, the air defence's.</summary>
public static class TutorialTour
{
    /// <summary>Starts the first mission from the hangar, which sends a new player to the tutorial level.</summary>
    public static TutorialController OpenLesson(ScriptedPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        player.WaitFor("StartMission");
        player.Click("StartMission");
        return player.Lesson();
    }

    /// <summary>The finger circling the stick's hint, the brackets on the tank.</summary>
    public static void Aim(ScriptedPlayer player)
    {
        var lesson = OpenLesson(player);
        player.WaitForInstruction(lesson, "Aim at the target!");
        player.Wait(1.2f);
    }

    /// <summary>The finger sliding up the zoom scale.</summary>
    public static void Zoom(ScriptedPlayer player)
    {
        var lesson = OpenLesson(player);
        player.AimAtLessonTank(lesson);
        player.WaitForInstruction(lesson, "Zoom in!");
        player.Wait(0.5f);
    }

    /// <summary>The finger pressing the fire button, now shown.</summary>
    public static void Fire(ScriptedPlayer player)
    {
        var lesson = OpenLesson(player);
        player.AimAtLessonTank(lesson);
        player.ZoomForLesson(lesson);
        player.WaitForInstruction(lesson, "Fire!");
        player.Wait(0.7f);
    }

    /// <summary>The battle frozen as the missile leaves, with the stick's hint.</summary>
    public static void Steer(ScriptedPlayer player)
    {
        var lesson = OpenLesson(player);
        player.AimAtLessonTank(lesson);
        player.ZoomForLesson(lesson);
        player.WaitForInstruction(lesson, "Fire!");
        player.Press(Key.Space);
        player.WaitForInstruction(lesson, "Control the rocket!");
        player.Wait(0.4f);
    }

    /// <summary>The tank burning and the finger on the IR switch.</summary>
    public static void Infrared(ScriptedPlayer player)
    {
        var lesson = OpenLesson(player);
        player.AimAtLessonTank(lesson);
        player.ZoomForLesson(lesson);
        player.HitLessonTank(lesson);
        player.Wait(1.2f);
    }

    /// <summary>In the IR view, the sight on the second group and the finger on the artillery call.</summary>
    public static void Artillery(ScriptedPlayer player)
    {
        var lesson = OpenLesson(player);
        player.AimAtLessonTank(lesson);
        player.ZoomForLesson(lesson);
        player.HitLessonTank(lesson);
        player.ReachArtillery(lesson);
        player.Wait(0.6f);
    }

    /// <summary>The shells coming down on the second group.</summary>
    public static void Barrage(ScriptedPlayer player)
    {
        Artillery(player);
        player.Press(Key.Q);
        player.Wait(1.4f);
    }
}
