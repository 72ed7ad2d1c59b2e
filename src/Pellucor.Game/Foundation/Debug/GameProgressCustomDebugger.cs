using System.Globalization;
using Pellucor.Game.Battle;
using Pellucor.Game.Progression;
using Pellucor.Publisher;

namespace Pellucor.Game.Foundation;

/// <summary>
/// The debug menu's "Game Progress" page: read and overwrite the saved level, wallet, rank and card copies, the
/// in-game widget height, the air-defence tutorial flag and the Last Stand start wave, win the running level, or
/// wipe all saved data. Text that is not a whole number changes nothing, and neither does a wallet or a card count
/// below zero or a level, rank or wave below one.
/// </summary>
public sealed class GameProgressCustomDebugger : CustomDebugger
{
    public const string SamTutorialKey = "SAMTutorialPlayed";
    public const string LastStandWaveKey = "LastStandWaveIndex";

    /// <summary>What "Win level" adds to the wallet and to the level's points.</summary>
    public const int WinLevelBonus = 15000;

    /// <summary>The last parse error of each setter, for a developer who looks.</summary>
    public string NewLevelError { get; private set; } = "";

    public string NewAmountError { get; private set; } = "";

    public string NewHammerAmountError { get; private set; } = "";

    public override string GetTitle() => "Game Progress";

    public override int GetOrderIndex() => 0;

    public override void SetupScreen(IDebugScreen screen)
    {
        ArgumentNullException.ThrowIfNull(screen);
        screen.InputField("Update the level", "New level", SetLevel, () => Show(DataManager.Level));
        screen.ButtonWithInput("Update the coins amount", "New amount", SetMoney, () => Show(DataManager.Money));
        screen.ButtonWithInput("Update the hammers amount", "New amount", SetHammer, () => Show(DataManager.Hammer));
        screen.ButtonWithInput("Update the gems amount", "New amount", SetGems, () => Show(DataManager.Gems));
        screen.Button("Current league remain time to 1 min", SetLeagueTimeToOneMinute);
        screen.ButtonWithInput("Update league rank", "New rank", SetLeagueRank, () => Show(GetLeagueRank()));
        screen.ButtonWithInput("Update the Rank", "New rank", SetRank, () => Show(GetRank()));
        screen.Button("Win level", WinLevel);
        screen.Button("Give Chest", GiveChest);
        screen.ButtonWithInput("Update part amount", "New amount", SetPartAmount, () => Show(GetFirstCardShards()));
        screen.ButtonWithInput(
            "In-game UI vertical position",
            "Pos",
            text => SetNumber(text, value => CTAManager.InGameUIHeight = value, _ => { }),
            () => Show(CTAManager.InGameUIHeight)
        );
        screen.Button("Reset SAM tutorial", ResetSamTutorial);
        screen.Button("Reset All Data", ResetAllData);
        screen.InputField("Last stand start wave number", "New wave index", SetLastStandWave, () =>
            Show(Preferences.GetInt(LastStandWaveKey, 0) + 1)
        );
        screen.ButtonWithInput("Set Battle Pass Day", "Day number", SetBattlePassDay, () => Show(GetBattlePassDay()));
    }

    /// <summary>The daily pass's current day; 0 while its window has not been opened.</summary>
    public static int GetBattlePassDay()
    {
        if (DailyPass.DailyBattlePassManager.Instance is { } pass)
            return pass.CurrentDay;
        Log.Warning("DailyBattlePassManager.Instance is not initialized. Returning default day.");
        return 0;
    }

    /// <summary>Makes a day of the daily pass current; the pass itself ignores a day below one.</summary>
    public void SetBattlePassDay(string text) =>
        SetNumber(
            text,
            value =>
            {
                if (DailyPass.DailyBattlePassManager.Instance is { } pass)
                    pass.SwitchToDay(value);
                else
                    Log.Warning("Daily Battle Pass window not opened. Cannot switch day.");
            },
            _ => { },
            "day"
        );

    /// <summary>Opens the chest of won levels, granted at once and shown by the chest screen.</summary>
    public static void GiveChest() => Progression.ChestsManager.Instance?.OpenDefaultChest(null);

    public void SetLevel(string text) =>
        SetNumber(text, value => DataManager.Level.Value = value, error => NewLevelError = error, "level", 1);

    public void SetMoney(string text) =>
        SetNumber(text, value => DataManager.Money.Value = value, error => NewAmountError = error, "amount", 0);

    public void SetHammer(string text) =>
        SetNumber(text, value => DataManager.Hammer.Value = value, error => NewHammerAmountError = error, "amount", 0);

    public void SetGems(string text) =>
        SetNumber(text, value => DataManager.Gems.Value = value, error => NewAmountError = error, "amount", 0);

    /// <summary>The level's league ends one minute from now; only a level holds the button's manager.</summary>
    public static void SetLeagueTimeToOneMinute()
    {
        if (Battle.GameManager.Instance is { } level)
            level.SetLeagueTimeForTest();
        else
            Log.Warning("GameManager.Instance is not initialized. The league time is left as it is.");
    }

    /// <summary>The ladder of the menu, else of the level.</summary>
    private static Leagues.LeaguesManager? Ladder() =>
        Menus.GameMainManager.Instance?.GetLeaguesManager() ?? Battle.GameManager.Instance?.GetLeaguesManager();

    public static int GetLeagueRank()
    {
        if (Ladder() is { } ladder)
            return ladder.currentPlayerRank;
        Log.Warning("Both GameMainManager and GameManager instances are null. Returning default rank.");
        return 1000;
    }

    public void SetLeagueRank(string text) =>
        SetNumber(
            text,
            value =>
            {
                if (Ladder() is { } ladder)
                    ladder.currentPlayerRank = value;
            },
            _ => { },
            "rank"
        );

    public void SetRank(string text) =>
        SetNumber(
            text,
            value =>
            {
                if (RanksSystem.Instance is { } ranks)
                    ranks.SetRank(value);
                else
                    Log.Warning("RanksSystem.Instance is not initialized. The rank is left as it is.");
            },
            _ => { },
            "rank",
            1
        );

    /// <summary>Every card that chests can give gets that many copies.</summary>
    public void SetPartAmount(string text) =>
        SetNumber(
            text,
            value =>
            {
                if (DeckManager.Instance is not { } deck)
                {
                    Log.Warning("DeckManager.Instance is not initialized. The card amounts are left as they are.");
                    return;
                }
                foreach (var card in deck.Config.ConfigsDic.Values)
                    if (card.CanBeLooted())
                        SetCardShard(card.ID, value);
            },
            error => NewAmountError = error,
            "amount",
            0
        );

    public static int GetRank()
    {
        if (RanksSystem.Instance is { } ranks)
            return ranks.GetPlayerRank();
        Log.Warning("RanksSystem.Instance is not initialized. Returning default rank.");
        return 0;
    }

    /// <summary>The copies of the deck's first card; 0 without a deck.</summary>
    public static int GetFirstCardShards()
    {
        if (DeckManager.Instance is not { Config.ConfigsDic: { } cards })
        {
            Log.Warning("DeckManager or its Config is not initialized. Returning default shard amount.");
            return 0;
        }
        return cards.Keys.FirstOrDefault() is { } first ? GetCardShard(first) : 0;
    }

    public static int GetCardShard(string id)
    {
        if (DeckManager.Instance is not { } deck)
        {
            Log.Warning("DeckManager.Instance is not initialized. Returning default shard amount.");
            return 0;
        }
        if (deck.GetSave(id) is not { } save)
        {
            Log.Warning("Card instance or its Save data is not initialized. Returning default shard amount.");
            return 0;
        }
        return save.Amount;
    }

    /// <summary>
    /// Stores a card's copies. None at all leaves the starter card with the two it starts with, and marks any other
    /// card new, as on a fresh install.
    /// </summary>
    public static void SetCardShard(string id, int value)
    {
        if (DeckManager.Instance?.GetSave(id) is not { } save)
            return;
        save.Amount = value;
        if (value != 0)
            return;
        if (save.Config.IsDefault)
            save.Amount = 2;
        else
            save.IsNew = true;
    }

    /// <summary>
    /// Pays the running level as if it were won at once: coins and points on top, then the continue panel. Outside a
    /// level it does nothing.
    /// </summary>
    public static void WinLevel()
    {
        if (GameManager.Instance is not { } level)
        {
            Log.Warning("Win level: there is no level running.");
            return;
        }
        DataManager.Money.Value += WinLevelBonus;
        level.pointsLevel += WinLevelBonus;
        level.ShowContinuePanel();
    }

    public void SetLastStandWave(string text) =>
        SetNumber(
            text,
            value =>
            {
                Preferences.SetInt(LastStandWaveKey, value - 1);
                Preferences.Save();
            },
            _ => { },
            "wave index",
            1
        );

    /// <summary>Moves the first level with air defence, for this run only.</summary>
    public static void SetNewSAMLevel(int levelNumber) => RemoteConfigLoader.SAMConfig.levelStartSAM = levelNumber;

    public static void ResetSamTutorial()
    {
        Preferences.SetInt(SamTutorialKey, 0);
        Preferences.Save();
    }

    /// <summary>
    /// Deletes every preference, which every saved value then reads afresh; puts the wallet and progress back at
    /// their starting values, so that the wallet's listeners hear of it; gives every card its fresh-install copies;
    /// and tells the screens that the saved data is gone.
    /// </summary>
    public static void ResetAllData()
    {
        Preferences.DeleteAll();
        if (Ladder() is { } ladder)
            ladder.currentPlayerRank = 1;
        if (DeckManager.Instance is { } deck)
        {
            deck.ReloadSave();
            foreach (var card in deck.Config.ConfigsDic.Keys)
                SetCardShard(card, 0);
        }
        DataManager.Money.Value = 0;
        DataManager.Gems.Value = 0;
        DataManager.Hammer.Value = 0;
        DataManager.Level.Value = 1;
        DataManager.ExpAll.Value = 1;
        DataManager.NumberFireShotAvailable.Value = 1;
        DataManager.LastLevelAdShown.Value = 0;
        Preferences.Save();
        UIEvents.OnConfigsDataCleaned?.Invoke();
    }

    private static string Show(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void SetNumber(
        string text,
        Action<int> set,
        Action<string> error,
        string what = "amount",
        int least = int.MinValue
    )
    {
        if (int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
        {
            if (value >= least)
                set(value);
            else
                error(string.Create(CultureInfo.InvariantCulture, $"The new {what} should be {least} or more"));
        }
        else
            error(
                what == "wave index" ? "The wave index should be an integer" : $"The new {what} should be an integer"
            );
    }
}
