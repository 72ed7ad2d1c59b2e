using Pellucor.Dev.Player;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;

namespace Pellucor.Playthrough.Tests.Battle;

/// <summary>
/// What a player does in a level with the keys: looks where a target stands on the screen, slides the sight onto it
/// with WASD, and fires with Space until it burns.
/// </summary>
internal sealed class BattlePilot(ScriptedPlayer player)
{
    private const float Speed = 20;
    private const float Close = 1.2f;

    /// <summary>Steers the sight onto the point, a short hold of the keys at a time, as one corrects by eye.</summary>
    public void AimAt(Vector3 point)
    {
        for (var attempt = 0; attempt < 12; attempt++)
        {
            var sight = LevelSceneLogic.Instance!.Target!.Transform;
            var heading = VirtualCamera.HeadingOf(sight);
            var gap = Vector3.Transform(point - sight.Position, Quaternion.Inverse(heading));
            if (MathF.Abs(gap.X) < Close && MathF.Abs(gap.Z) < Close)
                return;
            if (MathF.Abs(gap.X) >= Close)
                player.Hold(gap.X > 0 ? Key.D : Key.A, MathF.Min(MathF.Abs(gap.X) / Speed, 2));
            if (MathF.Abs(gap.Z) >= Close)
                player.Hold(gap.Z > 0 ? Key.W : Key.S, MathF.Min(MathF.Abs(gap.Z) / Speed, 2));
        }
    }

    /// <summary>Aims at the target and fires until it is destroyed; false when it stands after many shots.</summary>
    public bool Destroy(DemolitionEvent target, int shots = 8)
    {
        for (var shot = 0; shot < shots && target.IsAlive; shot++)
        {
            AimAt(Ahead(target));
            player.Press(Key.Space);
            player.Until(() => !target.IsAlive || GameManager.Instance?.activeRocket is null && Ready());
        }
        return !target.IsAlive;
    }

    /// <summary>Destroys the main targets one after another, nearest the sight first.</summary>
    public void DestroyMainTargets()
    {
        var manager = GameManager.Instance!;
        while (manager.gameRunning && manager.TargetDemolitionEvents.Count > 0)
        {
            var sight = LevelSceneLogic.Instance!.Target!.Transform.Position;
            var next = manager.TargetDemolitionEvents.MinBy(t => Vector3.Distance(t.Transform.Position, sight))!;
            Assert.True(Destroy(next), $"{next.Name} still stands");
        }
    }

    /// <summary>Where a target will be when the shot lands: ahead of a vehicle on the move, by eye.</summary>
    private static Vector3 Ahead(DemolitionEvent target) =>
        target.Owner.Get<Game.Enemies.Vehicles.FollowWP>() is { Enabled: true, movingEnabled: true } vehicle
            ? target.Transform.Position + target.Transform.Forward * (vehicle.speed * LeadSeconds)
            : target.Transform.Position;

    private const float LeadSeconds = 2.5f;

    private static bool Ready() =>
        Game.Weapons.WeaponManager.Instance?.GetWeaponData(Game.Weapons.WeaponSlot.MainWeapon) is { } weapon
        && weapon.CanShoot();
}
