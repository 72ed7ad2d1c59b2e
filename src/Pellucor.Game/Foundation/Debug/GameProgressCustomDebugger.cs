using System.Globalization;
using Pellucor.Publisher;

namespace Pellucor.Game.Foundation;

/// <summary>
/// The debug menu's "Game Progress" page: read and overwrite the saved level and wallet, the in-game widget height,
/// the air-defence tutorial flag and the Last Stand start wave, or wipe all saved data. Text that is not a whole
/// number changes nothing, and neither does a wallet below zero or a level or wave below one.
/// </summary>
public sealed class GameProgressCustomDebugger : CustomDebugger
{
    public const string SamTutorialKey = "SAMTutorialPlayed";
    public const string LastStandWaveKey = "LastStandWaveIndex";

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
        screen.Button("Give Chest", GiveChest);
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
    }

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

    public static void ResetSamTutorial()
    {
        Preferences.SetInt(SamTutorialKey, 0);
        Preferences.Save();
    }

    /// <summary>
    /// Deletes every preference, then puts the wallet and progress back at their starting values through their
    /// saved values, so that what they hold and what is stored agree and the wallet's listeners hear of it.
    /// </summary>
    public static void ResetAllData()
    {
        Preferences.DeleteAll();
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
