/*
 * Checks the wallet: the money and gem balances in DataManager, the static FerroxIAPManager calls
 * that change them, and the events, sound and vibration around them. A balance in memory and its
 * saved copy in Preferences can differ, so the tests look at both. Earning, spending and vibrating
 * work without a manager in a scene, while relaying changes and playing the collect sound need
 * one.
 */
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using Pellucor.Publisher;
using static Pellucor.Game.Foundation.AnalyticsHelper;

namespace Pellucor.Game.Tests.Progression;

public sealed class WalletTests : GameTest
{
    [Fact]
    public void Earning_and_spending_change_the_saved_balances_and_a_spend_is_not_refused()
    {
        DataManager.Gems.Value = 10;
        // Spending 30 of 10 gems goes through and leaves -20 in memory, so a caller that must not
        // overspend has to check the balance itself.
        FerroxIAPManager.SpendGems(30, PlacementEnum.ShopChests);
        Assert.Equal(-20, FerroxIAPManager.GetGems());
        // What is saved stays within the range that a read accepts, so the save is not taken for damaged.
        Assert.Equal(0, Preferences.GetInt("GemsAll"));

        FerroxIAPManager.EarnMoney(250, PlacementEnum.LevelWin, MoneyTransactionType.Gameplay);
        FerroxIAPManager.SpendMoney(100, "IAP");
        // Earning zero is accepted and leaves the gems at -20.
        FerroxIAPManager.EarnGems(0, PlacementEnum.Default, MoneyTransactionType.Gameplay);
        Assert.Equal((150, -20), (FerroxIAPManager.GetMoney(), FerroxIAPManager.GetGems()));
        Assert.Equal(150, Preferences.GetInt("PointsAll"));
    }

    [Fact]
    public void A_balance_stops_at_the_end_of_its_range()
    {
        DataManager.Money.Value = int.MaxValue - 5;
        // Adding 100 to a balance 5 below the limit would wrap round to a negative number in plain
        // int arithmetic, so the sum has to be clamped.
        FerroxIAPManager.EarnMoney(100, PlacementEnum.LevelWin, MoneyTransactionType.Gameplay);
        Assert.Equal(int.MaxValue, FerroxIAPManager.GetMoney());

        // A saved balance never goes below zero: a save that held less would be taken for damaged.
        DataManager.Gems.Value = 5;
        FerroxIAPManager.SpendGems(int.MaxValue, PlacementEnum.ShopChests);
        // The reset makes the next read come from the save, where the negative balance was stored
        // as 0.
        Runtime.Reset();
        Assert.Equal(0, FerroxIAPManager.GetGems());
    }

    [Fact]
    public void While_the_manager_lives_every_change_of_either_currency_is_relayed_to_both_events()
    {
        var heard = new List<string>();
        FerroxIAPManager.OnMoneyUpdated += () => heard.Add("money");
        FerroxIAPManager.OnGemsUpdated += () => heard.Add("gems");
        // Reading a balance is not a change and must raise neither event.
        _ = DataManager.Gems.Value;
        Assert.Empty(heard);

        SceneManager.Open("Menu", scene => scene.Add(new SceneObject("Wallet")).Add(new FerroxIAPManager()));
        FerroxIAPManager.EarnGems(5, PlacementEnum.Default, MoneyTransactionType.RV);
        DataManager.Money.Value = 3; // a direct change by other code is relayed too

        // Each change raises both events, money first, whichever currency moved. Two changes
        // therefore give four entries.
        Assert.Equal(["money", "gems", "money", "gems"], heard);
    }

    [Fact]
    public void The_collect_sound_plays_through_the_sound_manager_only_once_the_wallet_exists()
    {
        var clip = new AudioClip("collect", new float[4800]);
        SceneManager.Open("Menu", scene =>
        {
            var sounds = scene.Add(new SceneObject("Sounds"));
            sounds.Add(new SFXManager { Source = sounds.Add(new AudioSource()) });
        });
        // Voices are compared with this starting count, so the test does not depend on how many
        // the mixer already holds.
        var voices = AudioMixer.VoiceCount;
        FerroxIAPManager.DoCollectSound();
        Assert.Equal(voices, AudioMixer.VoiceCount);

        // The sound manager was there from the start, so adding the wallet with its clip is what
        // makes the second call heard.
        SceneManager.FindByName("Sounds")!.Add(new FerroxIAPManager { CollectSound = clip });
        FerroxIAPManager.DoCollectSound();
        Assert.Equal(voices + 1, AudioMixer.VoiceCount);
    }

    [Fact]
    public void The_wallet_vibrates_with_the_success_pattern_while_haptics_are_on()
    {
        var played = new List<HapticPreset>();
        Haptics.Played += played.Add;
        // Haptics are still off for this call, so the single Success in the list must come from
        // the second one.
        FerroxIAPManager.DoVibrate();
        Haptics.Enabled = true;
        FerroxIAPManager.DoVibrate();
        Assert.Equal([HapticPreset.Success], played);
    }

    /// <summary>
    /// Up to 20 coins, one icon flies per coin. Above that the count moves in tiers whose upper
    /// ends, 500, 1000 and 10000, still belong to the lower tier: 500 gives 20 icons and 501 gives
    /// 30.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(19, 19)]
    [InlineData(20, 20)]
    [InlineData(500, 20)]
    [InlineData(501, 30)]
    [InlineData(1000, 30)]
    [InlineData(1001, 50)]
    [InlineData(10000, 50)]
    [InlineData(10001, 70)]
    public void Coin_fly_counts(int amount, int icons) => Assert.Equal(icons, FerroxIAPManager.CoinFlyCount(amount));

    /// <summary>
    /// One icon flies per gem up to 25, the count holds at 25 through 100, and 101 gives 50.
    /// </summary>
    [Theory]
    [InlineData(24, 24)]
    [InlineData(25, 25)]
    [InlineData(100, 25)]
    [InlineData(101, 50)]
    public void Pack_gem_fly_counts(int amount, int icons) =>
        Assert.Equal(icons, FerroxIAPManager.PackGemFlyCount(amount));
}
