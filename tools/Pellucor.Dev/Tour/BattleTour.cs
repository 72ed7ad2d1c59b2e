using Pellucor.Content.Models;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Dev.Tour;

/// <summary>What the tour sets up in a battle to show the HUD at work: an aircraft, a lock, incoming missiles.</summary>
internal static class BattleTour
{
    /// <summary>Chooses an aircraft in the hangar as if it had been bought.</summary>
    public static void ChooseAircraft(string name)
    {
        var roster = DroneManager.Instance!;
        var drone = roster.GetDroneList().First(candidate => candidate.Name == name);
        drone.HasBeenUnlockedWithMoney = true;
        roster.TrySelectDrone(drone, updateMenuUISelectedDrone: true);
    }

    /// <summary>Two air-defence missiles climb toward the aircraft: one in sight, one from off to the side.</summary>
    public static void LaunchMissiles()
    {
        var camera = Camera.Main!.Transform;
        var aim = LevelSceneLogic.Instance!.Target!.Transform.Position;
        Launch(aim + new Vector3(-8, 6, 10), camera.Position);
        Launch(camera.Position + camera.Right * 160 + camera.Forward * 40 - new Vector3(0, 30, 0), camera.Position);
    }

    /// <summary>
    /// Three trucks parked side by side far off to the right, and two just under the bottom edge, so that the edge
    /// arrows toward them would meet.
    /// </summary>
    public static void ParkTrucksOutOfSight()
    {
        var camera = Camera.Main!.Transform;
        var right = camera.Position + camera.Right * 160 + camera.Forward * 40;
        var ground = new Vector3(camera.Forward.X, 0, camera.Forward.Z);
        var below = camera.Position + Vector3.Normalize(ground) * 2;
        Vector3[] spots =
        [
            right with
            {
                Y = 0,
            },
            right with { Y = 0 } + camera.Forward * 3,
            right with { Y = 0 } + camera.Forward * 6,
            below with
            {
                Y = 0,
            },
            below with { Y = 0 } + camera.Right * 1.5f,
        ];
        foreach (var spot in spots)
        {
            var truck = ModelCatalogue.Build("Truck");
            truck.Name = "ParkedTruck";
            truck.Transform.Position = spot;
            truck.Add(new Target());
            SceneManager.Active.Add(truck);
        }
    }

    /// <summary>A missile that climbs from right beside the main target nearest the sight, so that its marks meet.</summary>
    public static void LaunchBesideTarget()
    {
        var camera = Camera.Main!.Transform;
        var sight = LevelSceneLogic.Instance!.Target!.Transform.Position;
        var target = GameManager.Instance!.TargetDemolitionEvents.MinBy(t =>
            Vector3.Distance(t.Transform.Position, sight)
        )!;
        var from = target.Transform.Position + new Vector3(1.5f, 2, 0);
        Launch(from, camera.Position, seconds: 12);
    }

    private static void Launch(Vector3 from, Vector3 toward, float seconds = 4)
    {
        var missile = ModelCatalogue.Build("Missile");
        missile.Name = "IncomingMissile";
        missile.Transform.Position = from;
        missile.Transform.LookAt(toward);
        missile.Transform.LocalScale = new Vector3(2);
        missile.Add(Target.Missile());
        SceneManager.Active.Add(missile);
        missile.Transform.MoveTo(Vector3.Lerp(from, toward, 0.25f), seconds);
    }
}
