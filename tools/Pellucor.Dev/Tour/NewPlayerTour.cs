using System.Globalization;
using Pellucor.Dev.Player;
using Pellucor.Engine.Input;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;
using Pellucor.Game.Progression;
using Pellucor.Game.Tutorial;

namespace Pellucor.Dev.Tour;

/// <summary>
/// What a new player meets in the first hour, each stop also checking what it shows: the first tank's wreck, the
/// hangar's lesson over the boosters and at its end, a locked aircraft's start button, and the hangar back from a
/// mission left by the settings.
/// </summary>
public static class NewPlayerTour
{
    /// <summary>The first tank just destroyed, its pieces round the wreck, in colour or after T in the IR view.</summary>
    public static void TankWreck(ScriptedPlayer player, bool thermal)
    {
        ArgumentNullException.ThrowIfNull(player);
        var lesson = TutorialTour.OpenLesson(player);
        player.AimAtLessonTank(lesson);
        player.ZoomForLesson(lesson);
        player.HitLessonTank(lesson);
        player.WaitForInstruction(lesson, "Press button to activate IR mode!");
        player.Wait(2.5f);
        if (!thermal)
            return;
        player.Press(Key.T);
        player.WaitForInstruction(lesson, "Aim at the target group!");
        player.Wait(0.6f);
    }

    /// <summary>The boosters opened while the hangar's lesson runs: neither its banner nor its hand stands over them.</summary>
    public static void BoostersOverLesson(ScriptedPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        var lesson = TutorialTour.OpenMenuLesson(player);
        player.WaitForInstruction(lesson, "Upgrade your drone!");
        player.Click("Tab_boosters");
        player.WaitFor("BoosterRow0");
        player.Wait(0.6f);
        if (Visible("TutorialTextPanel") || Visible("FingerPressed"))
            throw new PlayerStuckException("The hangar's lesson draws over the boosters.");
    }

    /// <summary>
    /// The hangar's lesson played through by its hand, power upgrade then big reward: the other upgrades open again
    /// and the start button is back. With Enter, the stop goes on into the next mission by the key.
    /// </summary>
    public static void MenuLessonDone(ScriptedPlayer player, bool enter)
    {
        ArgumentNullException.ThrowIfNull(player);
        var lesson = TutorialTour.OpenMenuLesson(player);
        player.WaitForInstruction(lesson, "Upgrade your drone!");
        player.Click("PowerUpgrade");
        player.WaitForInstruction(lesson, "Get bonus reward!");
        player.Click(ScriptedPlayer.CanClick("BigMoneyWithGems") ? "BigMoneyWithGems" : "BigMoney");
        if (!player.Until(() => !lesson.LessonRunning && ScriptedPlayer.CanClick("StartMission")))
            throw new PlayerStuckException("The start button did not come back after the hangar's lesson.");
        if (!ScriptedPlayer.CanClick("ArmourUpgrade"))
            throw new PlayerStuckException("The armour upgrade stays locked after the hangar's lesson.");
        player.Wait(0.5f);
        if (!enter)
            return;
        player.Press(Key.Enter);
        if (!player.Until(() => SceneManager.Active.BuildIndex > SceneLoader.MenuScene))
            throw new PlayerStuckException("Enter did not start the mission after the hangar's lesson.");
        player.WaitFor("LevelSettings");
        player.Wait(1);
    }

    /// <summary>A locked aircraft on display: its start button is greyed, and neither a click nor Enter flies.</summary>
    public static void LockedAircraft(ScriptedPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        player.WaitFor("StartMission");
        DataManager.Level.Value = 2;
        ShowHangarAgain(player);
        for (var step = 0; step < 30 && UIDronesHandler.CurrentMenuVisibleDrone?.IsUnlocked() != false; step++)
            player.Click("NextDrone");
        if (UIDronesHandler.CurrentMenuVisibleDrone?.IsUnlocked() != false)
            throw new PlayerStuckException("No locked aircraft came up in the hangar.");
        if (ScriptedPlayer.CanClick("StartMission"))
            throw new PlayerStuckException("The start button can be pressed on a locked aircraft.");
        player.Press(Key.Enter);
        player.Wait(1.5f);
        if (SceneManager.Active.Name != "Menu")
            throw new PlayerStuckException("Enter flew a mission from a locked aircraft.");
    }

    /// <summary>
    /// Back in the hangar from a mission left by its settings, after a win that crossed into a new rank: from the
    /// first frame the hangar shows the rank as it is and no gain.
    /// </summary>
    public static void BackFromSettings(ScriptedPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        player.WaitFor("StartMission");
        DataManager.Level.Value = 2;
        DataManager.PointsLevel = 600;
        DataManager.ExpAll.Value += 600;
        ShowHangarAgain(player);
        if (!player.Until(() => Visible("NewXP")))
            throw new PlayerStuckException("The hangar never showed the won mission's gain.");
        player.Click("StartMission");
        player.Click("LevelSettings");
        player.Click("ReturnToMenu");
        player.WaitFor("StartMission");
        var rank = RanksSystem.Instance ?? throw new PlayerStuckException("The hangar has no ranks.");
        var now = rank.GetRankLevel(rank.GetCurrentRankPoint()).Rank.ToString(CultureInfo.InvariantCulture);
        for (var frame = 0; frame < 30; frame++)
        {
            if (Visible("NewXP"))
                throw new PlayerStuckException("The hangar shows the last won mission's gain again.");
            if (SceneManager.FindByName("RankNumber")?.Get<Label>() is { } shown && shown.Text != now)
                throw new PlayerStuckException($"The hangar shows rank {shown.Text}, not {now}.");
            player.Wait(1 / 60f);
        }
    }

    private static void ShowHangarAgain(ScriptedPlayer player)
    {
        SceneManager.Load("Menu");
        player.Wait(0.3f);
        player.WaitFor("StartMission");
        player.Wait(0.8f);
    }

    private static bool Visible(string name) => SceneManager.FindByName(name) is { ActiveInHierarchy: true };
}
