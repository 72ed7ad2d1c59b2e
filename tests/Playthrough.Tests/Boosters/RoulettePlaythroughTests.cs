using Pellucor.Dev.Player;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Battle;
using Pellucor.Game.Boosters.Roulette;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using Pellucor.Game.Screens.Chests;
using Pellucor.Game.Vision;
using Pellucor.Game.Weapons;

namespace Pellucor.Playthrough.Tests.Boosters;

/// <summary>
/// A new pilot plays on to the level where the boosters roulette opens before the mission: there the coin cards are
/// free; on the next mission a coin card is bought and a video card taken. Each effect shows in the battle, and the
/// shared weapon data is as it was once the level is over.
/// </summary>
public sealed class RoulettePlaythroughTests : GamePlaythrough
{
    private void ToHangar()
    {
        var shown = player.Until(() =>
            ScriptedPlayer.CanClick("StartMission") || SceneManager.FindFirst<ChestOpeningView>() is { IsOpening: true }
        );
        if (player.CollectChests())
            shown = player.Until(() => ScriptedPlayer.CanClick("StartMission"));
        if (!shown)
            player.Click("Tab_play");
        player.WaitFor("StartMission");
        player.Wait(0.5f);
        if (ScriptedPlayer.CanClick("CloseNewBooster"))
            player.Click("CloseNewBooster");
    }

    private void Win()
    {
        Assert.True(player.Until(() => GameManager.Instance is { gameRunning: true, mainTargetsAll: > 0 }));
        player.WinMission();
        player.WaitFor("ContinueScreen");
        player.Click("Continue");
        player.WaitFor("WinPanel");
    }

    private static List<(WeaponConfig Weapon, Curve Curve, bool Remote)> Weapons() =>
        [.. DataAssets.All<WeaponConfig>().Select(w => (w, w._longReloadTime, w.enableRemoteReloadingTime))];

    private static void AssertUnchanged(List<(WeaponConfig Weapon, Curve Curve, bool Remote)> before)
    {
        foreach (var (weapon, curve, remote) in before)
        {
            Assert.Same(curve, weapon._longReloadTime);
            Assert.Equal(remote, weapon.enableRemoteReloadingTime);
        }
    }

    [Fact]
    public void The_roulette_before_a_mission_sells_and_gives_cards_whose_effects_show_and_end_with_the_level()
    {
        StartWithoutTutorial("default");
        player.Patience = 120;
        player.WatchForMissiles();
        player.WaitFor("StartMission");
        var start = RemoteConfigLoader.BoostersSettingsConfig.levelStartBoostersRoulette;
        Assert.InRange(start, 2, 10);
        var weapons = Weapons();
        using var only = RouletteMoves.OnlyCards(
            (BoosterRewardType.NightVisionMode, RouletteBoosterTier.S),
            (BoosterRewardType.DoubleCoinsPerLevel, RouletteBoosterTier.C),
            (BoosterRewardType.InstantReload, RouletteBoosterTier.C)
        );
        while (DataManager.Level.Value < start)
        {
            ToHangar();
            player.Click("StartMission");
            player.WaitFor("LevelSettings");
            Assert.False(SceneManager.FindFirst<BoostersRouletteController>() is { IsOpen: true });
            Win();
            player.Click("Continue", within: "WinPanel");
        }

        // The first roulette: the coin cards are free to take. The small drone's grenades have no clip to reload, so
        // the pilot flies the next aircraft, whose rank is reached.
        ToHangar();
        RanksSystem.Instance!.SetRank(3);
        SceneManager.Load("Menu");
        ToHangar();
        for (
            var step = 0;
            step < 25 && DroneManager.Instance!.CurrentSelectedDrone!.DroneType != DroneTypeName.MQ9;
            step++
        )
        {
            player.Click("NextDrone");
            player.Wait(0.3f);
        }
        Assert.Equal(DroneTypeName.MQ9, DroneManager.Instance!.CurrentSelectedDrone!.DroneType);
        player.SkipsRoulette = false;
        player.Click("StartMission");
        var first = player.WaitForRoulette();
        Assert.Equal(BoosterPaymentType.RV, first.boosterCardsInstances[1]!.PaymentType);
        var coinsBefore = DataManager.Money.Value;
        foreach (var slot in new[] { first.boosterCardsInstances[0]!, first.boosterCardsInstances[2]! })
        {
            Assert.False(
                slot.priceObject!.ActiveSelf,
                $"level {DataManager.Level.Value}, {slot.currentConfig?.Name}, claim {slot.freeButton!.ActiveSelf}"
            );
            player.Click("RouletteClaim", within: slot.Owner.Name);
            Assert.True(slot.isPurchased);
            Assert.True(slot.takenMark!.ActiveSelf);
        }
        Assert.Equal(coinsBefore, DataManager.Money.Value);
        var mounted = WeaponManager.Instance!.weaponEmplacements.Values.Select(e => e.Weapon).ToList();
        Assert.NotEmpty(mounted);
        Assert.All(mounted, w => Assert.Equal(MathF.Max(w.ReloadTime, 0.1f), w.LongReloadTime, 3));
        player.Click("RouletteStart");
        Assert.Equal(1, Time.TimeScale);
        player.WaitFor("LevelSettings");
        Assert.Equal(2, GameManager.Instance!.RouletteBoosterCoinsMultiplier);
        Win();
        Assert.True(SceneManager.FindByName("RouletteCoinsMark") is { ActiveInHierarchy: true });
        player.Click("Continue", within: "WinPanel");
        ToHangar();
        AssertUnchanged(weapons);

        // The next: the coin card is bought and the video card taken.
        player.Click("StartMission");
        var second = player.WaitForRoulette();
        var coins = RouletteMoves.SlotOf(second, BoosterRewardType.DoubleCoinsPerLevel)!;
        var night = RouletteMoves.SlotOf(second, BoosterRewardType.NightVisionMode)!;
        Assert.True(coins.priceObject!.ActiveSelf);
        var price = coins.currentConfig!.Price;
        Assert.InRange(price, 1000, 5000);
        Assert.True(DataManager.Money.Value >= price, $"{DataManager.Money.Value} coins for a card of {price}");
        var wallet = DataManager.Money.Value;
        player.Buy(coins);
        Assert.Equal(wallet - price, DataManager.Money.Value);
        player.WatchAndTake(night);
        Assert.True(NightVisionController.Instance!.IsNightVisionActive());
        player.Click("RouletteStart");
        player.WaitFor("LevelSettings");
        var level = GameManager.Instance!;
        Assert.Equal(2, level.RouletteBoosterCoinsMultiplier);
        var paid = DataManager.Money.Value;
        Win();
        Assert.True(NightVisionController.Instance!.IsNightVisionActive());
        Assert.True(SceneManager.FindByName("RouletteCoinsMark") is { ActiveInHierarchy: true });
        Assert.True(level.coinsLevel > 0);
        player.Click("Continue", within: "WinPanel");
        ToHangar();
        Assert.True(DataManager.Money.Value > paid);
        AssertUnchanged(weapons);
        Assert.Equal(start + 2, DataManager.Level.Value);
    }
}
