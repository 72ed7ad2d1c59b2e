using Pellucor.Dev.Player;
using Pellucor.Engine.Destruction;
using Pellucor.Engine.Input;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using Pellucor.Game.Weapons;

namespace Pellucor.Playthrough.Tests.Progression;

/// <summary>
/// With the shared stat levels of the classic cohort, a player fires a rocket, buys power in the hangar and fires
/// again: the second blast is bigger and deals more damage, and the launch speed and reload follow their levels.
/// </summary>
public sealed class GlobalUpgradePlaythroughTests : GamePlaythrough
{
    private const int LevelsBought = 10;

    [Fact]
    public void In_the_classic_cohort_power_bought_in_the_hangar_makes_the_next_rocket_hit_harder()
    {
        StartWithoutTutorial("classic");
        player.WaitFor("StartMission");
        // The hangar's choice, made for the test: the heavy quadcopter, whose main weapon is a rocket salvo.
        var vampire = DroneManager.Instance!.GetDroneList().First(drone => drone.Name == "Vampire");
        vampire.HasBeenUnlockedWithMoney = true;
        Assert.True(DroneManager.Instance.TrySelectDrone(vampire, true));
        var abilities = UpgradeAbilities.Instance!;
        var power = abilities.powerConfig;
        Assert.Equal(0, power.GetCurrentLevel());

        var before = FireOneRocket();
        Assert.Equal(before.Weapon._explosionScale.Evaluate(0), before.Scale, 3);

        // The upgrade rows open from the second mission on.
        DataManager.Level.Value = 2;
        player.Press(Key.Escape);
        player.Click("ReturnToMenu");
        player.WaitFor("StartMission");
        player.Wait(0.8f);
        DataManager.Money.Value = 20_000;
        for (var bought = 0; bought < LevelsBought; bought++)
            player.Click("PowerUpgrade");
        Assert.Equal(LevelsBought, power.GetCurrentLevel());

        var after = FireOneRocket();
        Assert.Same(before.Weapon, after.Weapon);
        Assert.Equal(after.Weapon._explosionScale.Evaluate(LevelsBought), after.Scale, 3);
        Assert.True(after.Scale > before.Scale, $"blast scale {before.Scale} -> {after.Scale}");
        Assert.True(after.Damage > before.Damage, $"blast damage {before.Damage} -> {after.Damage}");

        // Speed and reload read their own shared levels the same way.
        var weapon = after.Weapon;
        var (speed, reload) = (weapon.InitialVelocity, weapon.ReloadTime);
        abilities.speedConfig.SetCurrentLevel(50);
        abilities.reloadConfig.SetCurrentLevel(50);
        Assert.Equal(weapon._initialVelocity.Evaluate(50), weapon.InitialVelocity, 3);
        Assert.NotEqual(speed, weapon.InitialVelocity);
        Assert.Equal(weapon._reloadTime.Evaluate(50), weapon.ReloadTime, 3);
        Assert.NotEqual(reload, weapon.ReloadTime);
    }

    /// <summary>Starts the mission, fires the main weapon once at the nearest target and measures its blast.</summary>
    private (WeaponConfig Weapon, float Scale, float Damage) FireOneRocket()
    {
        player.Click("StartMission");
        player.WaitFor("FireButton");
        var manager = GameManager.Instance!;
        Assert.True(player.Until(() => manager.mainTargetsAll > 0));
        var emplacement = manager.weaponManger!.GetWeaponData(WeaponSlot.MainWeapon)!;
        Assert.Equal("RocketProjectile", emplacement.Weapon.ProjectileTemplate);
        var blasts = new List<(float Scale, float Damage)>();
        void Measure(Bomb bomb) => blasts.Add((bomb.Transform.Parent!.LocalScale.X, bomb.Damage));
        Bomb.Exploded += Measure;
        var sight = LevelSceneLogic.Instance!.Target!.Transform.Position;
        var target = manager.TargetDemolitionEvents.MinBy(t => Vector3.Distance(t.Transform.Position, sight))!;
        player.AimAt(BattleMoves.Ahead(target));
        player.FireAndWait();
        Assert.True(player.Until(() => blasts.Count > 0));
        Bomb.Exploded -= Measure;
        return (emplacement.Weapon, blasts[0].Scale, blasts[0].Damage);
    }
}
