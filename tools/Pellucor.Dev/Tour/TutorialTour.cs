using Pellucor.Dev.Player;
using Pellucor.Engine.Input;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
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

    /// <summary>The hangar's lesson on its first step: the finger on the power upgrade, the start button away.</summary>
    public static void MenuUpgrade(ScriptedPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        var lesson = OpenMenuLesson(player);
        player.WaitForInstruction(lesson, "Upgrade your drone!");
        player.Wait(1.2f);
    }

    /// <summary>The hangar's lesson on its second step: the finger on the big reward.</summary>
    public static void MenuReward(ScriptedPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        var lesson = OpenMenuLesson(player);
        player.WaitForInstruction(lesson, "Upgrade your drone!");
        player.Click("PowerUpgrade");
        player.WaitForInstruction(lesson, "Get bonus reward!");
        player.Wait(0.7f);
    }

    /// <summary>The sixth level stopped behind the dialog that names its air defence.</summary>
    public static void AirDefenceDialog(ScriptedPlayer player)
    {
        OpenAirDefenceLesson(player);
        player.Wait(0.3f);
    }

    /// <summary>The game frozen with the pointer on the first incoming missile's mark.</summary>
    public static void AirDefenceMissile(ScriptedPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        OpenAirDefenceLesson(player);
        player.Press(Key.Enter);
        if (!player.Until(() => ScriptedPlayer.CanClick("SAMTapArea")))
            throw new PlayerStuckException("No missile came to point at.");
        player.Wait(0.2f);
    }

    /// <summary>
    /// Leaves a player of the global upgrades as the hangar's lesson does, with the power bought once, so that the
    /// lesson does not take the hangar again.
    /// </summary>
    public static void PastTheMenuLesson()
    {
        if (RemoteConfigLoader.IncrementalPerDroneConfig.IsEnabled || UpgradeAbilities.Instance is not { } abilities)
            return;
        if (abilities.powerConfig.GetCurrentLevel() == 0)
            abilities.powerConfig.SetCurrentLevel(1);
    }

    /// <summary>A player back in the hangar after the tutorial level, with the coins of a first mission.</summary>
    internal static TutorialController OpenMenuLesson(ScriptedPlayer player)
    {
        player.WaitFor("StartMission");
        DataManager.Level.Value = 2;
        DataManager.Money.Value = 3000;
        SceneManager.Load(SceneLoader.MenuScene);
        if (
            !player.Until(() =>
                SceneManager.FindFirst<TutorialController>() is { tutorialMenu: true, LessonRunning: true }
            )
        )
            throw new PlayerStuckException("The hangar's lesson did not begin.");
        return SceneManager.FindFirst<TutorialController>()!;
    }

    private static void OpenAirDefenceLesson(ScriptedPlayer player)
    {
        player.WaitFor("StartMission");
        DataManager.Level.Value = 6;
        player.Click("StartMission");
        if (!player.Until(() => ScriptedPlayer.CanClick("SAMTutorialOk")))
            throw new PlayerStuckException("The air-defence lesson did not begin.");
    }

    /// <summary>The shells coming down on the second group.</summary>
    public static void Barrage(ScriptedPlayer player)
    {
        Artillery(player);
        player.Press(Key.C);
        player.Wait(1.4f);
    }
}
