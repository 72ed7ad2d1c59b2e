using Pellucor.Content.Models;
using Pellucor.Content.Screens.Loadout;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Foundation;
using Pellucor.Game.Loadout;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Tests.Loadout;

/// <summary>
/// The loadout's run-long managers on a data folder of the test's own, with the shipped weapons, aircraft and slot
/// settings and the cohort switches on; <see cref="Restart"/> starts them again on the same folder.
/// </summary>
public abstract class LoadoutTest : GameTest
{
    private readonly TempFolder data = new();

    protected LoadoutTest()
    {
        ShippedAssets.Load();
        DataFolder.Use(data.Path);
    }

    protected static RWCWeaponManager Store => RWCWeaponManager.Instance!;

    protected static RWCDroneWeaponController Merger => RWCDroneWeaponController.Instance!;

    protected string FilePath(string name) => data.File(name);

    protected string WeaponFile(string droneName) => FilePath(droneName + "_WeaponConfig.json");

    protected static WeaponConfig Weapon(string id) => DataAssets.Get<WeaponConfig>(id);

    protected static DroneConfig Drone(string name) => DataAssets.All<DroneConfig>().Single(d => d.Name == name);

    /// <summary>
    /// Opens a scene with the loadout's managers, as every scene of the game has them, and what else the test builds;
    /// then runs its start.
    /// </summary>
    protected static void Open(Action<Scene>? build = null)
    {
        var switches = RemoteConfigLoader.DronesConfig;
        switches.EnableReplaceableWeapons = true;
        switches.EnableReplacementConfigsInSlots = true;
        switches.enableFpvConfigs = true;
        SceneManager.Open("Loadout", scene =>
        {
            scene.Add(LoadoutManagers.Build());
            build?.Invoke(scene);
        });
        Runtime.Step(2);
    }

    /// <summary>Quits and starts again on the same data folder, with the assets read afresh.</summary>
    protected void Restart(Action<Scene>? build = null)
    {
        Runtime.Reset();
        ShippedAssets.Load();
        DataFolder.Use(data.Path);
        Open(build);
    }

    /// <summary>Puts the aircraft's model on show as the hangar does, with its slot points, selected for the merge.</summary>
    protected static SceneObject Show(string droneName, bool selected = true)
    {
        var drone = Drone(droneName);
        var model = SceneManager.Active.Add(ModelCatalogue.Build(drone.DroneType.ToString()));
        GarageSlots.OnShown(model, drone.DroneType.ToString());
        if (selected)
            Merger.currentDroneInstance = drone;
        Merger.currentDroneTransform = model;
        return model;
    }

    protected static RWCSlotPoint Slot(int slotId) => GarageAircraft.Slots.Single(s => s.slotId == slotId);

    protected override void CleanUp()
    {
        Runtime.Reset();
        DataFolder.Use(TestDataFolder.Path);
        data.Dispose();
    }
}
