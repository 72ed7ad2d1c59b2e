using Pellucor.Dev.Player;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Battle;
using Pellucor.Game.Boosters;
using Pellucor.Game.Enemies.AirDefence;
using Pellucor.Game.Enemies.Guns;
using Pellucor.Game.Enemies.Vehicles;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using Pellucor.Game.Weapons;

namespace Pellucor.Playthrough.Tests.Battle;

/// <summary>
/// Each booster kills or stops an enemy in a level where the enemy fights back: the single booster picked and
/// bought up a level on the Boosters tab, then used free and once more by video; and booster cards paid with coins,
/// with gems and by video.
/// </summary>
public sealed class BoosterUsesPlaythroughTests : GamePlaythrough
{
    /// <summary>The battery: field guns, an anti-aircraft gun and an air-defence launcher on open land.</summary>
    private const int FightingLevel = 14;

    /// <summary>A rank that opens every single booster.</summary>
    private const int AllBoostersRank = 40;

    public BoosterUsesPlaythroughTests() => player.Patience = 20;

    /// <summary>Standing targets that the booster has destroyed, counted over the whole level.</summary>
    private static int Wrecks() =>
        SceneManager
            .FindAll<DemolitionEvent>(includeInactive: true)
            .Count(target => !target.IsAlive && !target.friendlyUnit);

    /// <summary>Enemy guns, sites and vehicles that the lightning holds still.</summary>
    private static int Frozen() =>
        SceneManager.FindAll<AimTurretFire>().Count(gun => gun.IsFrozen)
        + SceneManager.FindAll<FollowWP>().Count(vehicle => vehicle.IsFrozen)
        + SceneManager.FindAll<SAM>().Count(site => site.IsFrozen)
        + SceneManager.FindAll<GradFire>().Count(launcher => launcher.IsFrozen);

    /// <summary>Follows the nearest target with the sight, a little ahead of it when it drives; gives where it aims.</summary>
    private static Vector3 AimAtNearest(ScriptedPlayer player)
    {
        var manager = GameManager.Instance!;
        var sight = LevelSceneLogic.Instance!.Target!.Transform;
        var near = manager
            .TargetDemolitionEvents.Where(target => target.IsAlive)
            .MinBy(target => Vector3.Distance(target.Transform.Position, sight.Position))!;
        player.AimAhead(near, StrikeLead);
        return sight.Position;
    }

    /// <summary>How far ahead of a driving vehicle a player aims a booster: the strike's flight and the tap.</summary>
    private const float StrikeLead = 0.5f;

    /// <summary>Uses the booster by its first button and waits until it has killed, or, for the lightning, stopped.</summary>
    private void UseAndSeeItStrike(BoosterConfig.BoosterEnum booster, Action? afterTap = null)
    {
        var aim = AimAtNearest(player);
        var wrecks = Wrecks();
        var struck = new List<Vector3>();
        var bolt = WeaponFeedbackManager.Instance!.GetFeedbacks(WeaponFeedbackType.BOOSTER_ELECTRICITY)[0];
        void Struck(FeedbackPlayer _, Vector3 at, float __) => struck.Add(at);
        bolt.Played += Struck;
        player.Press(Key.Q);
        afterTap?.Invoke();
        if (booster == BoosterConfig.BoosterEnum.Electricity)
        {
            Assert.True(player.Until(() => Frozen() > 0), "no gun froze");
            // The bolt comes down by the target in the sight, not where the charge set out.
            var landed = Assert.Single(struck);
            Assert.InRange(Vector2.Distance(new(landed.X, landed.Z), new(aim.X, aim.Z)), 0, 6);
            Assert.True(player.Until(() => Frozen() == 0), "the guns stayed frozen");
        }
        else
            Assert.True(player.Until(() => Wrecks() > wrecks), booster + " destroyed nothing");
        bolt.Played -= Struck;
        player.Wait(0.5f);
    }

    private void WatchVideo()
    {
        player.WaitFor("VideoCard");
        player.Wait(Pellucor.Publisher.Ads.RewardedSeconds + 0.3f);
    }

    /// <summary>Flies the large drone into the level, outfitted as given, and fires the shot that wakes the guns.</summary>
    private GameManager EnterFightingLevel(Action? outfit = null)
    {
        var roster = DroneManager.Instance!;
        roster.TrySelectDrone(roster.GetDroneList().Single(drone => drone.DroneType == DroneTypeName.MQ9), true);
        outfit?.Invoke();
        player.Click("StartMission");
        player.WaitFor("LevelSettings");
        var manager = GameManager.Instance!;
        Assert.True(player.Until(() => manager.mainTargetsAll > 0));
        // The first shot wakes the guns and sites; it lands before any booster flies, so that what it wrecks is
        // never counted as the booster's.
        player.Press(Key.Space);
        player.Wait(0.2f);
        Assert.True(
            player.Until(() =>
                !SceneManager.FindAll<Projectile>().Any(shot => shot.Owner.Tag == Projectile.PlayerShotTag)
            ),
            "the first shot never landed"
        );
        player.Wait(1);
        return manager;
    }

    [Theory]
    [InlineData(0, BoosterConfig.BoosterEnum.AirStrike)]
    [InlineData(1, BoosterConfig.BoosterEnum.Drone)]
    [InlineData(2, BoosterConfig.BoosterEnum.Electricity)]
    [InlineData(3, BoosterConfig.BoosterEnum.Kamikaze)]
    public void The_single_booster_picked_and_bought_up_strikes_free_then_by_video(
        int row,
        BoosterConfig.BoosterEnum booster
    )
    {
        // The lessons stay off: the menu lesson would lock the start until its upgrade is bought.
        StartWithoutTutorial("classic");
        player.WaitFor("StartMission");
        DataManager.Level.Value = FightingLevel;
        RanksSystem.Instance!.SetRank(AllBoostersRank);
        DataManager.Money.Value = 100_000;
        SceneManager.Load("Menu");
        player.Wait(0.3f);

        player.Click("Tab_boosters");
        player.Click("BoosterRow" + row);
        var selected = BoostersManager.Instance!.GetSelectedBooster()!;
        Assert.Equal(booster, selected.BoosterType);
        var price = selected.GetPrice();
        player.Click("UpgradeBooster");
        Assert.Equal(1, selected.Level);
        Assert.Equal(100_000 - price, DataManager.Money.Value);
        player.Click("CloseBoosters");
        player.WaitFor("StartMission");

        var manager = EnterFightingLevel();
        player.WaitFor("BoosterButton");
        // The anti-aircraft gun turns on a drone in flight as on any shot of the player's, from the moment the level
        // opens: a player sends the drone in once that gun is silenced.
        if (booster == BoosterConfig.BoosterEnum.Kamikaze)
            foreach (var gun in SceneManager.FindAll<TunguskaAimRocket>().ToList())
                if (gun.Owner.Get<DemolitionEvent>() is { } unit)
                    Assert.True(player.Destroy(unit, shots: 16), $"{unit.Name} still stands");
        var uses = BoostersManager.Instance!.GetSelectedBooster()!.Quantity;
        Assert.True(uses > 0);
        for (var use = 0; use < uses; use++)
            UseAndSeeItStrike(booster);
        Assert.Equal(uses, manager.NumberBoosterShotInLevel);

        // Out of uses, the button plays a video, and the use it grants strikes as the free ones did.
        player.Press(Key.Q);
        WatchVideo();
        UseAndSeeItStrike(booster);
        Assert.Equal(uses + 1, manager.NumberBoosterShotInLevel);
    }

    public enum Payment
    {
        Coins,
        Gems,
        Video,
    }

    [Theory]
    [InlineData("booster_card_drone", BoosterConfig.BoosterEnum.Drone, Payment.Coins)]
    [InlineData("booster_card_kamikaze", BoosterConfig.BoosterEnum.Kamikaze, Payment.Gems)]
    [InlineData("booster_card_electricity", BoosterConfig.BoosterEnum.Electricity, Payment.Video)]
    [InlineData("booster_card_airstrike", BoosterConfig.BoosterEnum.AirStrike, Payment.Coins)]
    public void A_booster_card_paid_for_strikes(string card, BoosterConfig.BoosterEnum booster, Payment payment)
    {
        Start("default");
        player.WaitFor("StartMission");
        DataManager.Level.Value = FightingLevel;
        RanksSystem.Instance!.SetRank(AllBoostersRank);
        var remote = RemoteConfigLoader.BoosterIncrementalConfig;
        if (payment == Payment.Coins)
        {
            remote.EnablePaidBoosters = true;
            DataManager.Money.Value = 5000;
        }
        if (payment == Payment.Gems)
        {
            RemoteConfigLoader.BoostersSettingsConfig.isBoostersForGemsEnabled = true;
            DataManager.Gems.Value = 3;
        }
        var manager = EnterFightingLevel(() =>
        {
            var deck = DeckManager.Instance!;
            deck.CollectCards(card, 1);
            DroneManager.Instance!.CurrentSelectedDrone!.SetBooster(0, deck.Config.GetBooster(card));
        });
        player.WaitFor("BoosterCard");
        var button = SceneManager.FindFirst<BoosterCardActivationButton>()!;

        switch (payment)
        {
            case Payment.Coins:
                // Kills pay coins of their own, so the price is looked at as the tap takes it.
                var price = button.GetShotPrice();
                var purse = DataManager.Money.Value;
                UseAndSeeItStrike(booster, () => Assert.Equal(purse - price, DataManager.Money.Value));
                break;
            case Payment.Gems:
                UseAndSeeItStrike(booster, () => Assert.Equal(2, DataManager.Gems.Value));
                break;
            case Payment.Video:
                // The free uses first, then the video's.
                while (button._usesLeft > 0)
                    UseAndSeeItStrike(booster);
                var used = manager.NumberBoosterShotInLevel;
                player.Press(Key.Q);
                WatchVideo();
                UseAndSeeItStrike(booster);
                Assert.Equal(used + 1, manager.NumberBoosterShotInLevel);
                break;
        }
        Assert.True(manager.NumberBoosterShotInLevel > 0);
    }
}
