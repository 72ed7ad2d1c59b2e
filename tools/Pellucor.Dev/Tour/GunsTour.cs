using Pellucor.Dev.Player;
using Pellucor.Engine.Input;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Battle;
using Pellucor.Game.Enemies.AirDefence;
using Pellucor.Game.Enemies.Guns;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using Pellucor.Game.Weapons;

namespace Pellucor.Dev.Tour;

/// <summary>The tour's battles: a level where the enemy fights back, and the moments worth a picture in it.</summary>
public static class GunsTour
{
    /// <summary>
    /// Opens a mission at a level with air defence in an aircraft that carries flares, and opens fire, which wakes
    /// the guns and the sites.
    /// </summary>
    public static void OpenFightingLevel(ScriptedPlayer player)
    {
        DataManager.Level.Value = 8;
        RanksSystem.Instance!.SetRank(8);
        var roster = DroneManager.Instance!;
        roster.TrySelectDrone(roster.GetDroneList().Single(drone => drone.DroneType == DroneTypeName.MQ9), true);
        player.Click("StartMission");
        player.WaitFor("LevelSettings");
        if (!player.Until(() => GameManager.Instance is { mainTargetsAll: > 0 }))
            throw new PlayerStuckException("The level counted no targets.");
        player.Press(Key.Space);
    }

    public static bool MissileClimbing() =>
        SceneManager.FindAll<SAMProjectile>().Any(missile => missile._isAlive && missile.Transform.Position.Y > 12);

    /// <summary>Answers a climbing missile with a flare, as a tap on its mark does, and waits until it is taken away.</summary>
    public static void FlareTakesMissile(ScriptedPlayer player)
    {
        if (!player.Until(MissileClimbing))
            throw new PlayerStuckException("No missile climbed toward the aircraft.");
        var missile = SceneManager.FindAll<SAMProjectile>().First(m => m._isAlive && m.Transform.Position.Y > 12);
        WeaponManager.Instance!.RequestFire(WeaponSlot.Flare, missile.Owner);
        if (!player.Until(() => missile.IsNeutralised))
            throw new PlayerStuckException("The flare did not take the missile away.");
        player.Wait(0.4f);
    }

    public static void HelicopterStrafes(ScriptedPlayer player)
    {
        if (!player.Until(() => SceneManager.FindAll<HeliTurretFire>().Any(gunner => gunner.isFiring)))
            throw new PlayerStuckException("The helicopter's gunner never opened fire.");
        player.Wait(0.5f);
    }

    public static void SalvoInFlight(ScriptedPlayer player)
    {
        if (!player.Until(() => SceneManager.FindAll<MRLProjectile>().Count(rocket => rocket.IsAlive) >= 4))
            throw new PlayerStuckException("No rocket salvo left its launcher.");
        player.Wait(0.8f);
    }
}
