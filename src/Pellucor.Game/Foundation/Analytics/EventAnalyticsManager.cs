/*
 * Gives each game event a fixed name and fixed parameter keys and hands it to
 * EventAnalyticsClient. Level start and end go out as progression events carrying a stage name;
 * the others pass through Send, which has ToTexts turn their values into culture-independent text.
 * The class keeps no state of its own: the level and mission mode are read from the data managers
 * when an event is sent, and the rest comes from the caller. Names and keys are plain strings that
 * the compiler cannot check, so a changed one reaches the service as a different event or
 * parameter.
 */
using System.Globalization;
using Pellucor.Publisher;

namespace Pellucor.Game.Foundation;

/// <summary>
/// The game's events for the outside event-analytics service: one operation per event, each a name and a flat map of
/// texts. The service is started at boot only when the player consented; before that its events go nowhere.
/// </summary>
public static class EventAnalyticsManager
{
    private const string Environment = "Main";

    public static void InitEventAnalytics() => EventAnalyticsClient.Initialize();

    /// <summary>
    /// Status 0 marks a start, and LevelEndEvent sends 1 for success or 2 for failure. The stage is
    /// read at each call, so start and end match only while DataManager.Level keeps its value
    /// between them.
    /// </summary>
    public static void LevelStartEvent() => EventAnalyticsClient.ProgressionEvent(0, Environment, Stage());

    public static void LevelEndEvent(bool isSucceed) =>
        EventAnalyticsClient.ProgressionEvent(isSucceed ? 1 : 2, Environment, Stage());

    public static void LevelStartEventCustom(string sceneName)
    {
        var mode = MissionDataManager.CurrentMissionMode;
        // The frontline mission type is read only in Frontline mode; any other mode reports
        // "Normal".
        var type =
            mode == MissionDataManager.MissionMode.Frontline
                ? MissionDataManager.CurrentFrontlineMissionType.ToString()
                : "Normal";
        // Level_Num is the stage text here, such as "Stage_5", while the events that take a
        // levelNum argument send the bare number.
        Send(
            "level_start_custom",
            ("Mission_Mode", mode),
            ("Mission_Type", type),
            ("Level_Num", Stage()),
            ("Scene_Name", sceneName)
        );
    }

#pragma warning disable CA1062
    /// <summary>
    /// Callers count attempts from zero: attemptsNum 0 is reported as "1". The earned values go out
    /// under Earned_ keys and the values ending in All under Current_ keys. Many neighbouring
    /// arguments are ints, so a swapped pair still compiles and lands under the wrong key.
    /// </summary>
    public static void LevelWinEvent(
        int levelNum,
        string droneName,
        int attemptsNum,
        int boostersUsed,
        int missilesSpent,
        int earnedXp,
        int earnedCoins,
        int earnedHammers,
        float completionTime,
        int earnedXpAll,
        int earnedCoinsAll,
        int earnedHammerAll
    ) =>
        Send(
            "level_win",
            ("Level_Num", levelNum),
            ("Drone_Name", droneName),
            ("Level_Completion_Time", completionTime),
            ("Attempts_Num", attemptsNum + 1),
            ("Boosters_Of_Each_Type_Used_Num", boostersUsed),
            ("Missiles_Spent_Num", missilesSpent),
            ("Earned_XP", earnedXp),
            ("Earned_Coins", earnedCoins),
            ("Earned_Hammers", earnedHammers),
            ("Current_XP", earnedXpAll),
            ("Current_Coins", earnedCoinsAll),
            ("Current_Hammers", earnedHammerAll)
        );
#pragma warning restore CA1062

    /// <summary>
    /// Carries the same three keys as purchase_complete, so passing both the same values lets a
    /// start be matched with its completion.
    /// </summary>
    public static void PurchaseStartEvent(string itemId, int levelNum, string placement) =>
        Send("purchase_start", ("Item_Id", itemId), ("Level_Num", levelNum), ("Placement", placement));

    public static void PurchaseCompleteEvent(string itemId, int levelNum, string placement) =>
        Send("purchase_complete", ("Item_Id", itemId), ("Level_Num", levelNum), ("Placement", placement));

    /// <summary>
    /// upgradeByRV is a bool and goes out as "True" or "False".
    /// </summary>
    public static void UpgradeDroneEvent(
        string droneName,
        string upgradeTypeName,
        int upgradeLevelNum,
        int levelNum,
        bool upgradeByRV
    ) =>
        Send(
            "drone_upgrade",
            ("Drone_Name", droneName),
            ("Upgrade_Type", upgradeTypeName),
            ("Upgrade_Level_Num", upgradeLevelNum),
            ("Level_Num", levelNum),
            ("Upgrated_By_RV", upgradeByRV)
        );

    public static void RankIncreaseEvent(int rankNum, int levelNum) =>
        Send("rank_increase", ("Rank_Num", rankNum), ("Level_Num", levelNum));

    public static void BaseConstructionCompletionEvent(int baseNum, int levelNum) =>
        Send("base_construction_completion", ("Base_Num", baseNum), ("Level_Num", levelNum));

    public static void ExitToMenuEvent(string droneName, int levelNum, string sceneName) =>
        Send("exit_to_menu", ("Drone_Name", droneName), ("Level_Num", levelNum), ("Scene_Name", sceneName));

    /// <summary>
    /// The survival time keeps its fraction and a decimal point in any system language: 75.5 goes
    /// out as "75.5".
    /// </summary>
    public static void LastStandEndEvent(float survivalTime, int waveNumber, string reason, int attemptsCount) =>
        Send(
            "last_stand_end",
            ("Survival_Time", survivalTime),
            ("Wave_Number", waveNumber),
            ("Reason", reason),
            ("Attempts_Count", attemptsCount)
        );

    public static void BoosterAppliedEvent(int levelNum, string boosterType, bool isRewardedVideo, string droneName) =>
        Send(
            "booster_applied",
            ("Level_Num", levelNum),
            ("Booster_Type", boosterType),
            ("Purchased_With_RV", isRewardedVideo),
            ("Drone_Name", droneName)
        );

    public static void DroneUnlockByLootboxEvent(string droneName, int levelNum, int playerRank) =>
        Send(
            "drone_unlock_by_lootbox",
            ("Drone_Name", droneName),
            ("Level_Num", levelNum),
            ("Player_Rank", playerRank)
        );

    public static void LootboxOpenEvent(
        int chestsAmount,
        int totalCards,
        int levelNum,
        int playerRank,
        string placement
    )
    {
        // The invariant culture keeps the logged numbers in the same form as those in the event
        // sent below.
        Log.Info(
            string.Format(
                CultureInfo.InvariantCulture,
                "Logging lootbox_open: Chests_Amount={0}, Total_Cards={1}, Level_Num={2}, Player_Rank={3}, Placement={4}",
                chestsAmount,
                totalCards,
                levelNum,
                playerRank,
                placement
            )
        );
        Send(
            "lootbox_open",
            ("Chests_Amount", chestsAmount),
            ("Total_Cards", totalCards),
            ("Level_Num", levelNum),
            ("Player_Rank", playerRank),
            ("Placement", placement)
        );
    }

    /// <summary>
    /// A null or empty item id leaves the Item_Id key out altogether; passed on to ToTexts, null
    /// would instead be sent as an empty text.
    /// </summary>
    public static void MainMenuPopupAction(string action, int rankNum, string? itemId)
    {
        if (string.IsNullOrEmpty(itemId))
            Send("PurchasePopupAction", ("Action", action), ("Player_Rank", rankNum));
        else
            Send("PurchasePopupAction", ("Action", action), ("Player_Rank", rankNum), ("Item_Id", itemId));
    }

    /// <summary>
    /// Marks the request for a video, not its showing: AdsPreviewView sends it before asking for
    /// the video and sends the completion only once it was watched, under the same label.
    /// </summary>
    public static void RewardedVideoStartEvent(string placement) =>
        Send("rewarded_video_start", ("Placement", placement));

    public static void RewardedVideoCompleteEvent(string placement) =>
        Send("rewarded_video_complete", ("Placement", placement));

    /// <summary>Logs the player's cohort and A/B tests.</summary>
    public static void GetPlayerCohortEvent()
    {
        Log.Info("Current Player Cohort: " + Quorrel.GetPlayerCohortName());
        Log.Info("Ab Test Uuids As List: " + string.Join(", ", TamsicManager.GetAbTestUuidsAsList()));
        Log.Info("Ab Test Cohort Names As List: " + string.Join(", ", TamsicManager.GetAbTestCohortNamesAsList()));
    }

    /// <summary>The parameters as the service takes them: every value as its invariant text, a missing one as "".</summary>
    public static Dictionary<string, string> ToTexts(params (string Key, object? Value)[] parameters)
    {
        var texts = new Dictionary<string, string>(parameters.Length);
        // Assigning through the indexer lets a repeated key overwrite the earlier value, where Add
        // would throw. Numbers and enums are IFormattable and take the invariant culture, so 1.5
        // becomes "1.5" on a system that writes a decimal comma; strings and bools fall to the
        // last arm.
        foreach (var (key, value) in parameters)
            texts[key] = value switch
            {
                null => "",
                IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
                _ => value.ToString() ?? "",
            };
        return texts;
    }

    private static void Send(string name, params (string Key, object? Value)[] parameters) =>
        EventAnalyticsClient.CustomEvent(name, ToTexts(parameters));

    /// <summary>
    /// Level 7 gives "Stage_7"; both progression events and level_start_custom use this form, so a
    /// change here alters all three.
    /// </summary>
    private static string Stage() => "Stage_" + DataManager.Level.Value.ToString(CultureInfo.InvariantCulture);
}
