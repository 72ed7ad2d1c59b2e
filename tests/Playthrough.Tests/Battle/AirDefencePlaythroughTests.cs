using Pellucor.Dev.Player;
using Pellucor.Engine.Input;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Battle;
using Pellucor.Game.Enemies.AirDefence;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using Pellucor.Game.Weapons;

namespace Pellucor.Playthrough.Tests.Battle;

/// <summary>
/// A player opens fire in a level where the enemy fights back and then sits still: the guns or the missiles bring the
/// aircraft down, unless a flare takes the missile away.
/// </summary>
public sealed class AirDefencePlaythroughTests : GamePlaythrough
{
    private int bulletHits;
    private int missileHits;
    private LooseType? lost;

    [Fact]
    public void An_idle_player_is_shot_down_by_the_guns_on_a_level_without_missile_sites()
    {
        // The guns on the mountain pass, where no missile site stands.
        OpenFire(level: 7);
        Assert.Empty(SceneManager.FindAll<SAM>());

        Assert.True(player.Until(() => lost is not null));

        Assert.Equal(LooseType.ARMOR, lost);
        Assert.True(bulletHits > 0);
        Assert.Equal(0, missileHits);
        Assert.False(GameManager.Instance!.gameRunning);
    }

    [Fact]
    public void An_idle_player_is_shot_down_by_a_missile_from_level_six()
    {
        OpenFire(level: 6);
        Assert.NotEmpty(SceneManager.FindAll<SAM>());

        Assert.True(player.Until(() => lost is not null));

        Assert.Equal(LooseType.ARMOR, lost);
        Assert.True(missileHits > 0);
    }

    [Fact]
    public void A_flare_sent_at_the_missile_takes_it_away_before_it_strikes()
    {
        OpenFire(level: 6, DroneTypeName.MQ9);
        SAMProjectile? missile = null;
        Assert.True(player.Until(() => (missile = Climbing()) is not null));
        var armour = GameManager.Instance!.healthManager!.CurrentHealth;

        // The missile's mark on the HUD sends a flare at it.
        WeaponManager.Instance!.RequestFire(WeaponSlot.Flare, missile!.Owner);

        Assert.True(player.Until(() => missile.IsNeutralised || !missile.Exists()));
        Assert.True(missile.IsNeutralised);
        player.Wait(1);
        Assert.Equal(0, missileHits);
        Assert.True(GameManager.Instance.healthManager.CurrentHealth > armour - 0.5f);
        Assert.Null(lost);
    }

    /// <summary>Starts a mission at the level, fires one shot and lets go of the controls.</summary>
    private void OpenFire(int level, DroneTypeName aircraft = DroneTypeName.SmallDrone)
    {
        player.Patience = 120;
        Start("default");
        player.WaitFor("StartMission");
        DataManager.Level.Value = level;
        // A player who has had the air-defence lesson: the sites fight as they do from then on.
        Preferences.SetInt(Pellucor.Game.Tutorial.SAMTutorialController.PlayedKey, 1);
        if (aircraft != DroneTypeName.SmallDrone)
        {
            RanksSystem.Instance!.SetRank(8);
            var roster = DroneManager.Instance!;
            Assert.True(roster.TrySelectDrone(roster.GetDroneList().Single(d => d.DroneType == aircraft), true));
        }
        UIEvents.OpenLoosePanel += (_, type) => lost = type;
        player.Click("StartMission");
        player.WaitFor("LevelSettings");
        Assert.True(player.Until(() => GameManager.Instance is { mainTargetsAll: > 0 }));
        foreach (var hull in SceneManager.FindAll<DroneHitController>())
            hull.Charged += _ => bulletHits++;
        foreach (var hull in SceneManager.FindAll<DroneHitBySAMController>())
            hull.Charged += _ => missileHits++;
        player.Press(Key.Space);
    }

    private static SAMProjectile? Climbing() =>
        SceneManager
            .FindAll<SAMProjectile>()
            .FirstOrDefault(missile => missile._isAlive && missile.Transform.Position.Y > 12);
}
