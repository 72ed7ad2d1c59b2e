/*
 * Exercises the two stateless rules behind the lootboxes without opening a scene.
 * LootboxCadence.AfterWin takes the bar, the level, the wins per lootbox and the forced switch,
 * and returns the new bar with the lootboxes earned; the caller must feed that bar into the next
 * call. CardsNeededList reads one type's requirement from the remote text and falls back to a
 * default with a warning. Faults in the text are told apart by the log.
 */
using Pellucor.Game.Aircraft;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Tests.Progression.Lootboxes;

/// <summary>The plain rules of the lootboxes: how wins fill the bar, and the remote list of cards each type needs.</summary>
public sealed class LootboxRuleTests : GameTest
{
    /// <summary>
    /// Returns the number of the win that first earns a lootbox, or -1 if a hundred do not, which
    /// keeps a broken rule from looping forever.
    /// </summary>
    private static int WinsToFirstLootbox(int setting)
    {
        var progress = 0f;
        for (var win = 1; win <= 100; win++)
        {
            (progress, var earned) = LootboxCadence.AfterWin(progress, 10 + win, setting, forced: false);
            if (earned > 0)
                return win;
        }
        return -1;
    }

    [Fact]
    public void Every_setting_takes_exactly_that_many_wins_even_where_single_precision_falls_short_of_one()
    {
        // Twelve steps of a twelfth and nineteen of a nineteenth add up to a hair under one.
        for (var setting = 1; setting <= 40; setting++)
            Assert.Equal(setting, WinsToFirstLootbox(setting));
        // Zero wins per lootbox behaves like one, so the step never divides by zero.
        Assert.Equal(1, WinsToFirstLootbox(0));
    }

    [Fact]
    public void With_the_default_five_the_bar_reads_fifths_and_the_fifth_win_gives_a_lootbox_and_empties_it()
    {
        var progress = 0f;
        var readings = new List<float>();
        for (var win = 0; win < 4; win++)
        {
            (progress, var earned) = LootboxCadence.AfterWin(progress, 20, 5, forced: false);
            Assert.Equal(0, earned);
            readings.Add(progress);
        }
        // Rounded because repeated fifths drift in single precision; the emptied bar below is
        // compared exactly, as it must return to a true zero and carry no remainder over.
        Assert.Equal([0.2f, 0.4f, 0.6f, 0.8f], readings.Select(value => MathF.Round(value, 4)));
        Assert.Equal((0f, 1), LootboxCadence.AfterWin(progress, 20, 5, forced: false));
    }

    [Fact]
    public void The_forced_start_gives_the_first_three_wins_a_lootbox_each_then_one_for_the_next_two_with_the_bar_hidden_meanwhile()
    {
        var progress = 0f;
        var lootboxes = new List<int>();
        var shown = new List<bool>();
        // The level at the call is the won level plus one.
        for (var level = 2; level <= 11; level++)
        {
            (progress, var earned) = LootboxCadence.AfterWin(progress, level, 5, forced: true);
            lootboxes.Add(earned);
            shown.Add(LootboxCadence.BarShown(level, forced: true));
        }
        // Levels 2 to 4 earn one each and 5 and 6 share one, whatever the setting of five says.
        // From level 7 the setting applies, so the next comes at level 11. The bar shows from
        // level 5, where progress first spans more than one win.
        Assert.Equal([1, 1, 1, 0, 1, 0, 0, 0, 0, 1], lootboxes);
        Assert.Equal([false, false, false, true, true, true, true, true, true, true], shown);
        Assert.True(LootboxCadence.BarShown(3, forced: false));
    }

    /// <summary>
    /// MQ9 is not among the card aircraft, so its 20 is the general default, and asking for it logs
    /// no missing-entry warning.
    /// </summary>
    [Theory]
    [InlineData(DroneTypeName.FPV, 5)]
    [InlineData(DroneTypeName.Huey1, 70)]
    [InlineData(DroneTypeName.F35, 480)]
    [InlineData(DroneTypeName.MQ9, 20)]
    public void The_shipped_list_names_the_cards_of_each_card_aircraft_and_the_rest_need_the_default_quietly(
        DroneTypeName type,
        int cards
    )
    {
        Assert.Equal(
            cards,
            CardsNeededList.CardsNeeded(
                new Pellucor.Game.Foundation.RemoteParameters.DronesConfig().dronesCardsNeededToOpenList,
                type
            )
        );
        Assert.False(Log.Heard(LogLevel.Warning, "No cards needed found"));
    }

    /// <summary>
    /// The faults differ in what follows. A malformed entry or an unreadable number is skipped and
    /// a later entry can still answer, giving 3 or 9. A zero ends the search, so the 9 after it is
    /// ignored and the default of 70 holds. Names are matched by case, while the spaces around the
    /// dash are optional.
    /// </summary>
    [Theory]
    [InlineData("Huey1 - 70", 70, null)]
    [InlineData("Huey1-12", 12, null)]
    [InlineData("huey1 - 5", 70, "No cards needed found for Huey1")]
    [InlineData("Huey1 - 0; Huey1 - 9", 70, "Invalid cards needed for Huey1: 0")]
    [InlineData("Huey1 - many; Huey1 - 9", 9, "Failed to parse cards needed for Huey1: many")]
    [InlineData("A-B-C; ; Huey1 - 3", 3, "Invalid entry format in dronesCardsNeededToOpenList: A-B-C")]
    [InlineData("", 70, "dronesCardsNeededToOpenList is empty or null")]
    public void A_faulty_entry_is_skipped_or_falls_back_to_the_default_with_its_warning(
        string list,
        int cards,
        string? warning
    )
    {
        Assert.Equal(cards, CardsNeededList.CardsNeeded(list, DroneTypeName.Huey1));
        if (warning is not null)
            Assert.True(Log.Heard(LogLevel.Warning, warning));
    }
}
