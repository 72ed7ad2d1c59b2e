/*
 * Checks when armour or ammunition loses a level. Two theories test the pure arithmetic of damage
 * and of the armour bar; the other tests build a small level with the battle fixture, connect a
 * health or weapon manager by hand, and watch the lose callback or the running state. Remote
 * settings are changed before the level is built.
 */
using Pellucor.Game.Aircraft;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;
using static Pellucor.Game.Tests.Battle.BattleFixture;

namespace Pellucor.Game.Tests.Battle;

public sealed class ArmourAndAmmunitionTests : GameTest
{
    /// <summary>
    /// The share of armour left sets the factor: full doubles a hit, 12 of 20 leaves it as it is,
    /// half takes a quarter and a tenth takes an eighth. A total of 0 has no share, and the damage
    /// stays unscaled.
    /// </summary>
    [Theory]
    [InlineData(20, 20, 1, 2)]
    [InlineData(10, 20, 1, 0.25f)]
    [InlineData(2, 20, 1, 0.125f)]
    [InlineData(12, 20, 1, 1)]
    [InlineData(0, 0, 1, 1)]
    public void A_hit_costs_more_on_full_armour_and_less_on_low(float current, float total, float damage, float cost) =>
        Assert.Equal(cost, HealthManager.ScaledDamage(damage, current, total), 4);

    /// <summary>
    /// With 8 to a unit, 20 is two full units and 4/8 of the next. An exact multiple counts its
    /// last unit as a full share, so 16 gives 1 and 1, not 2 and 0.
    /// </summary>
    [Theory]
    [InlineData(20, 2, 0.5f)]
    [InlineData(16, 1, 1)]
    [InlineData(8, 0, 1)]
    [InlineData(3, 0, 0.375f)]
    public void The_bar_shows_full_units_and_the_share_of_the_last(float health, int units, float share) =>
        Assert.Equal((units, share), HealthManager.UnitsOf(health, 8));

    [Fact]
    public void Exactly_no_armour_left_survives_and_the_next_hit_loses_the_level_once()
    {
        var scene = SceneManager.Open("Level");
        var manager = Level(scene);
        var armour = scene.Add(new SceneObject("Armour")).Add(new HealthManager());
        manager.healthManager = armour;
        Frames(1);
        armour.TotalHealth = 20;
        armour.CurrentHealth = 1;
        var lost = new List<LooseType>();
        UIEvents.OpenLoosePanel = (_, why) => lost.Add(why);

        // The low-armour factor of 0.125 turns 8 into 1, which brings the armour from 1 to exactly
        // 0.
        armour.SetMinusOneHealthPoint(8);
        Assert.Equal(0, armour.CurrentHealth);
        Assert.Empty(lost);
        // The first hit at 0 loses the level; the second must not report the loss again.
        armour.SetMinusOneHealthPoint(1);
        armour.SetMinusOneHealthPoint(1);
        Assert.Equal([LooseType.ARMOR], lost);
    }

    [Fact]
    public void With_the_aircraft_s_damage_switched_off_hits_are_ignored()
    {
        RemoteConfigLoader.DifficultyConfig.droneDamageEnabled = false;
        var scene = SceneManager.Open("Level");
        var manager = Level(scene);
        var armour = scene.Add(new SceneObject("Armour")).Add(new HealthManager());
        Frames(1);

        // Armour was given no value here, so it stands at 0, where a counted hit would be the
        // losing one.
        armour.SetMinusOneHealthPoint(1);

        Assert.True(manager.gameRunning);
        Assert.Equal(0, armour.CurrentHealth);
    }

    [Fact]
    public void Without_fixed_weapons_only_a_limited_launcher_count_runs_out()
    {
        var scene = SceneManager.Open("Level");
        var manager = Level(scene);
        manager.releaseKamikaze = scene.Add(new SceneObject("Launcher")).Add(new ReleaseKamikaze());
        Assert.False(manager.IsOutOfAmmo());
    }

    [Fact]
    public void Empty_magazines_do_not_lose_a_level_already_won()
    {
        RemoteConfigLoader.LimitedAmmoConfig.IsEnabled = true;
        var scene = SceneManager.Open("Level");
        var manager = Level(scene);
        var empty = new WeaponEmplacement(new WeaponConfig { WeaponName = "Spent" }) { IsAmmoUnlimited = false };
        manager.weaponManger = scene
            .Add(new SceneObject("Weapons"))
            .Add(
                new WeaponManager
                {
                    ProjectileTemplates = new Dictionary<string, Func<Projectile>>(),
                    isInitialized = true,
                    _mainWeaponEmplacement = empty,
                }
            );
        // Makes sure the magazines do count as empty, otherwise the missing loss at the end would
        // prove nothing.
        Assert.True(manager.IsOutOfAmmo());
        var target = Target(scene, "Tank");
        var lost = 0;
        UIEvents.OpenLoosePanel = (_, _) => lost++;
        // Lets play go on after the win, which is why the game is still expected to run at the
        // end.
        Preferences.SetInt("playAfterWin", 1);
        manager.StartGame();
        Frames(2);

        Destroy(target);
        Assert.True(manager.IsWon);
        manager.UpdateGameManager();
        // Leaves 240 frames for a delayed loss to show up.
        Frames(60 * 4);

        Assert.Equal(0, lost);
        Assert.True(manager.gameRunning);
    }
}
