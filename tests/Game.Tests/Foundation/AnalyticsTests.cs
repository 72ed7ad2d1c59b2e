/*
 * Verifies the analytics layer: the report built for a wallet change, the conversion of event
 * parameters to text, the conditions under which events are written to disk, and the session flags
 * around screen recording. The tests work through static managers, so each sets the wallet, level,
 * consent or preference it depends on before calling them. Results are read from returned reports,
 * from the event file, or from the managers' state.
 */
using Pellucor.Game.Foundation;
using Pellucor.Publisher;
using static Pellucor.Game.Foundation.AnalyticsHelper;

namespace Pellucor.Game.Tests.Foundation;

public sealed class AnalyticsTests : GameTest
{
    /// <summary>
    /// Units are the size of the amount without its sign, and direction carries the sign: -30
    /// becomes 30 units Out. Zero counts as Out, so only a positive amount is In. Gems are hard
    /// currency; coins and hammers are soft.
    /// </summary>
    [Theory]
    [InlineData(50, CurrencyEnum.Coin, TransactionType.In, 50, ItemType.soft_currency, 100)]
    [InlineData(-30, CurrencyEnum.Gem, TransactionType.Out, 30, ItemType.hard_currency, 20)]
    [InlineData(0, CurrencyEnum.Hammer, TransactionType.Out, 0, ItemType.soft_currency, 7)]
    public void A_wallet_change_reports_its_direction_units_kind_and_that_currency_s_balance(
        int amount,
        CurrencyEnum currency,
        TransactionType direction,
        double units,
        ItemType kind,
        double balance
    )
    {
        // The three balances differ, so a report that read the wrong wallet would fail. The amount
        // is not added to the balance: 50 coins in still reports 100.
        DataManager.Money.Value = 100;
        DataManager.Gems.Value = 20;
        DataManager.Hammer.Value = 7;
        DataManager.Level.Value = 4;

        var report = BuildTransaction(amount, PlacementEnum.LevelWin, MoneyTransactionType.RV, currency);

        Assert.Equal(direction, report.transactionType);
        Assert.Equal(units, report.nbUnits);
        Assert.Equal(kind, report.item.ItemType);
        Assert.Equal(balance, report.balance);
        Assert.Equal("4", report.level);
        Assert.Equal("LevelWin", report.placementId);
        Assert.Equal(MoneyTransactionType.RV, report.currencyUsed);
    }

    [Fact]
    public void Event_parameters_are_invariant_texts_and_a_missing_value_is_empty()
    {
        // The number and flag are turned into text independently of the machine's culture, so 1.5
        // keeps its point where a local format would use a comma. A null value keeps its key with
        // an empty text.
        var texts = EventAnalyticsManager.ToTexts(
            ("Attempts_Num", 0 + 1),
            ("Time", 1.5f),
            ("Flag", true),
            ("None", null)
        );

        Assert.Equal(["1", "1.5", "True", ""], texts.Values);
    }

    [Fact]
    public void Events_reach_the_file_only_with_consent_and_once_the_client_started()
    {
        var file = DataFolder.File(Analytics.FileName);
        // A file left by an earlier run would break both the absence check and the line count.
        File.Delete(file);
        // Two of the conditions are tested in turn: no consent, then consent with the client not
        // started. Neither event may be written, nor kept back and written later, which the count
        // of three lines below confirms.
        EventAnalyticsManager.MainMenuPopupAction("open", 3, "");
        Consent.AnalyticsGranted = true;
        EventAnalyticsManager.MainMenuPopupAction("open", 3, "");
        Assert.False(File.Exists(file));

        EventAnalyticsManager.InitEventAnalytics();
        EventAnalyticsManager.MainMenuPopupAction("open", 3, "");
        EventAnalyticsManager.MainMenuPopupAction("buy", 3, "pack");
        MissionDataManager.CurrentMissionMode = MissionDataManager.MissionMode.LastStand;
        MissionDataManager.CurrentFrontlineMissionType = MissionDataManager.FrontlineMissionType.Sea;
        EventAnalyticsManager.LevelStartEventCustom("Level_01");

        var lines = File.ReadAllLines(file);
        File.Delete(file);
        Assert.Equal(3, lines.Length);
        // An empty item id is left out of the record altogether, while "pack" in the second event
        // is written.
        Assert.DoesNotContain("Item_Id", lines[0], StringComparison.Ordinal);
        Assert.Contains("\"Item_Id\":\"pack\"", lines[1], StringComparison.Ordinal);
        // The frontline type was set to Sea, yet the LastStand event reports Normal, so that
        // setting does not carry over into this mode.
        Assert.Contains("\"Mission_Type\":\"Normal\"", lines[2], StringComparison.Ordinal);
        Assert.Contains("\"Mission_Mode\":\"LastStand\"", lines[2], StringComparison.Ordinal);
    }

    /// <summary>
    /// A session is marked if it is the first one or if the level is at most 3: level 4 in a later
    /// session is not, level 3 is, and a first session is even at level 9.
    /// </summary>
    [Theory]
    [InlineData(false, 4, false)]
    [InlineData(false, 3, true)]
    [InlineData(true, 9, true)]
    public void Recording_marks_the_first_session_and_the_first_levels(bool firstSession, int level, bool marked)
    {
        // The first session is recognised by the absence of this preference, so it is written only
        // for the later-session cases.
        if (!firstSession)
            Preferences.SetInt("FirstSessionCompleted", 1);
        DataManager.Level.Value = level;

        SessionAnalyticsManager.InitRecorder(enableRecording: true);

        Assert.Equal(marked, SessionAnalyticsManager.ShouldSend(true));
        // Even a marked session sends nothing when the caller passes false.
        Assert.False(SessionAnalyticsManager.ShouldSend(false));
        Assert.Equal(1, Preferences.GetInt("FirstSessionCompleted"));
        Assert.Equal(firstSession && level < 3, ScreenRecorderClient.IsRecording);
    }

    /// <summary>
    /// Completion of the first session is stored even when the recorder is never set up; otherwise
    /// the next launch would count as the first again.
    /// </summary>
    [Fact]
    public void Without_recording_the_first_session_is_still_marked_complete()
    {
        SessionAnalyticsManager.InitRecorder(enableRecording: false);

        Assert.Equal(1, Preferences.GetInt("FirstSessionCompleted"));
        Assert.False(ScreenRecorderClient.IsSetUp);
    }
}
