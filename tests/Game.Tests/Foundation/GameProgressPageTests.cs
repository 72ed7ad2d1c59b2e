using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Tests.Foundation;

/// <summary>The debug menu's progress page: the rank, the card copies, the level win and the wipe of all data.</summary>
public sealed class GameProgressPageTests : GameTest
{
    private readonly GameProgressCustomDebugger page = new();

    private static (DeckManager Deck, RanksSystem Ranks) OpenMenu()
    {
        ShippedAssets.Load();
        var scene = SceneManager.Open("Menu", _ => { });
        var ranks = scene.Add(new SceneObject("Ranks")).Add(new RanksSystem());
        var deck = scene
            .Add(new SceneObject("DeckManager"))
            .Add(new DeckManager { Config = DataAssets.Get<DeckGlobalConfig>("deck") });
        return (deck, ranks);
    }

    [Fact]
    public void The_rank_is_set_by_number_and_letters_change_nothing()
    {
        var (_, ranks) = OpenMenu();

        page.SetRank("seven");
        Assert.Equal(1, ranks.GetPlayerRank());
        page.SetRank("7");
        Assert.Equal(7, ranks.GetPlayerRank());
        Assert.Equal(7, GameProgressCustomDebugger.GetRank());
    }

    [Fact]
    public void Without_its_managers_the_page_shows_zero_and_win_level_pays_nothing_outside_a_level()
    {
        Assert.Equal(0, GameProgressCustomDebugger.GetRank());
        Assert.Equal(0, GameProgressCustomDebugger.GetFirstCardShards());
        DataManager.Money.Value = 10;

        GameProgressCustomDebugger.WinLevel();

        Assert.Equal(10, DataManager.Money.Value);
        Assert.True(Log.Heard(LogLevel.Warning, "RanksSystem.Instance is not initialized. Returning default rank."));
        Assert.True(Log.Heard(LogLevel.Warning, "Win level: there is no level running."));
    }

    [Fact]
    public void No_copies_at_all_leave_the_starter_card_its_two_and_mark_every_other_card_new()
    {
        var (deck, _) = OpenMenu();
        page.SetPartAmount("9");
        Assert.All(deck.Save.Cards.Values, card => Assert.Equal(9, card.Amount));
        Assert.Equal(9, GameProgressCustomDebugger.GetFirstCardShards());
        foreach (var card in deck.Save.Cards.Values)
            card.IsNew = false;

        page.SetPartAmount("0");

        foreach (var card in deck.Save.Cards.Values)
        {
            Assert.Equal(card.Config.IsDefault ? 2 : 0, card.Amount);
            Assert.Equal(!card.Config.IsDefault, card.IsNew);
        }
        page.SetPartAmount("-3");
        Assert.Equal("The new amount should be 0 or more", page.NewAmountError);
    }

    [Fact]
    public void Reset_all_data_gives_the_cards_their_first_copies_and_no_value_read_before_it_comes_back()
    {
        var (deck, _) = OpenMenu();
        page.SetPartAmount("9");
        var upgrade = new IncrementalConfig { PreferenceKey = "Upgrade_Power_Level" };
        upgrade.SetCurrentLevel(6);
        var seen = new SavedInt("lastDroneLevelShown", 2) { Value = 40 };
        var flag = new SavedBool("SomeSwitch", false) { Value = true };
        var cleaned = 0;
        UIEvents.OnConfigsDataCleaned += () => cleaned++;

        GameProgressCustomDebugger.ResetAllData();

        Assert.Equal((0, 2, false), (upgrade.GetCurrentLevel(), seen.Value, flag.Value));
        foreach (var card in deck.Save.Cards.Values)
        {
            Assert.Equal(card.Config.IsDefault ? 2 : 0, card.Amount);
            Assert.Equal(card.Config.IsDefault ? 2 : 0, Preferences.GetInt(DeckCardSave.AmountKey + card.Config.ID));
        }
        Assert.Equal(1, cleaned);
        // A stale copy written back would bring the old value into the fresh saves.
        seen.Save();
        Assert.Equal(2, Preferences.GetInt("lastDroneLevelShown"));
    }

    [Fact]
    public void The_developer_pointer_reads_no_button_while_it_is_switched_off()
    {
        Pointer.MoveTo(new Vector2(10, 20));
        Pointer.Press();
        Runtime.Step();
        Assert.True(DInput.MouseIsPressing && DInput.MouseIsPressed);
        Assert.Equal(new Vector2(10, 20), DInput.MouseScreenPosition);

        DInput.isEnabled = false;

        Assert.False(DInput.MouseIsPressing || DInput.MouseIsPressed || DInput.MouseIsReleased);
        Assert.Equal(new Vector2(10, 20), DInput.MouseScreenPosition);
    }
}
