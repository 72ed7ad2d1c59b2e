using Pellucor.Game.Foundation;

namespace Pellucor.Game.Tests.Foundation;

public sealed class DataManagerTests : GameTest
{
    [Fact]
    public void A_fresh_install_starts_at_level_one_with_no_coins_and_announces_the_wallet_once()
    {
        var announced = 0;
        UIEvents.OnMoneyUpdated += () => announced++;

        Assert.Equal(1, DataManager.Level.Value);
        Assert.Equal(1, DataManager.ExpAll.Value);
        Assert.Equal(0, DataManager.Money.Value);
        Assert.Equal(0, DataManager.Money.Value);

        Assert.Equal(1, Preferences.GetInt("numLevel"));
        Assert.Equal(1, announced);
    }

    [Fact]
    public void Gems_announce_the_money_event_and_hammers_their_own()
    {
        var money = 0;
        var hammers = 0;
        UIEvents.OnMoneyUpdated += () => money++;
        UIEvents.OnHammerUpdated += () => hammers++;

        DataManager.Gems.Value = 7;
        DataManager.Hammer.Value = 3;

        Assert.Equal((1, 1), (money, hammers));
        Assert.Equal(7, Preferences.GetInt("GemsAll"));
    }

    [Theory]
    [InlineData(new[] { "complete", "incomplete", "complete" }, 1)]
    [InlineData(new[] { "" }, 0)]
    [InlineData(new[] { "complete", "complete" }, 2)]
    [InlineData(new string[0], 0)]
    public void The_base_progress_counts_complete_dioramas_in_a_row(string[] dioramas, int expected)
    {
        for (var i = 0; i < dioramas.Length; i++)
            Preferences.SetString(
                $"Diorama_{i + 1}",
                dioramas[i] switch
                {
                    "" => "",
                    var state =>
                        $$"""{"currentBaseIndex":0,"usedHammer":5,"IsComplete":{{(state == "complete" ? "true" : "false")}}}""",
                }
            );

        Assert.Equal(expected, DataManager.GetBaseProgressIndex());
    }

    [Fact]
    public void A_reset_of_the_run_forgets_the_kept_values_and_the_listeners()
    {
        DataManager.Money.Value = 40;
        UIEvents.OnMoneyUpdated += () => throw new InvalidOperationException("a listener of the last run");
        Preferences.Save();

        Runtime.Reset();

        Assert.Null(UIEvents.OnMoneyUpdated);
        Assert.Equal(40, DataManager.Money.Value);
    }
}
