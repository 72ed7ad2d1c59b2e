using Pellucor.Content.Scenes;
using Pellucor.Dev.Player;
using Pellucor.Game.Battle;
using Pellucor.Game.Enemies.AirDefence;
using Pellucor.Game.Enemies.Guns;
using Pellucor.Game.Foundation;

namespace Pellucor.Dev.Tour;

/// <summary>The tour's battles: a level where the enemy fights back, and the moments worth a picture in it.</summary>
public static class GunsTour
{
    /// <summary>Opens the first mission at a level with air defence, as it is just after the player's first shot.</summary>
    public static void OpenFightingLevel(ScriptedPlayer player)
    {
        DataManager.Level.Value = 8;
        SceneManager.Load(GameScenes.FirstMission);
        player.WaitFor("LevelSettings");
        // The level's rules arrive with the battle core's scene wiring; until then the tour keeps the state itself.
        var manager = GameManager.Instance
            ?? SceneManager.Active.Add(new SceneObject("GameManager")).Add(new GameManager());
        manager.gameRunning = true;
        manager.shotsFired = 1;
        player.Wait(0.2f);
        // Until the units count as targets, one stands in, so that the level's recount after each blast has one.
        manager.targetsAll = Math.Max(manager.targetsAll, 1);
        manager.mainTargetsAll = Math.Max(manager.mainTargetsAll, 1);
    }

    public static bool MissileClimbing() =>
        SceneManager.FindAll<SAMProjectile>().Any(missile => missile._isAlive && missile.Transform.Position.Y > 12);

    /// <summary>Drops a flare into a climbing missile's path and waits until the missile has been taken away.</summary>
    public static void FlareTakesMissile(ScriptedPlayer player)
    {
        if (!player.Until(MissileClimbing))
            throw new PlayerStuckException("No missile climbed toward the aircraft.");
        var missile = SceneManager.FindAll<SAMProjectile>().First(m => m._isAlive && m.Transform.Position.Y > 12);
        var flare = Content.Models.ModelCatalogue.Build("Flare");
        flare.Tag = "Torpedo";
        flare.Add(new SphereCollider { Radius = 2, IsTrigger = true });
        SceneManager.Active.Add(flare);
        flare.Transform.Position = missile.Transform.Position + missile.Transform.Forward * 8;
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
