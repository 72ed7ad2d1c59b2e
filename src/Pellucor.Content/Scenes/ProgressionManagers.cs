using Pellucor.Content.Theme;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Progression;

namespace Pellucor.Content.Scenes;

/// <summary>
/// The progression managers that live with their scene, in the menu and in every level: the aircraft roster, the
/// rank ladder with the scoreboard's target kinds, and the global stat levels.
/// </summary>
public static class ProgressionManagers
{
    private static readonly string[] RankNames =
    [
        "Recruit",
        "Recruit",
        "Private",
        "Private First Class",
        "Specialist",
        "Corporal",
        "Sergeant",
        "Staff Sergeant",
        "Sergeant First Class",
        "Master Sergeant",
        "First Sergeant",
        "Sergeant Major",
        "Warrant Officer",
        "Second Lieutenant",
        "First Lieutenant",
        "Captain",
        "Major",
        "Lieutenant Colonel",
        "Colonel",
        "Brigadier General",
        "General",
    ];

    /// <summary>
    /// The kinds of target on the scoreboards, each with the model whose picture stands for it: its own model, or for
    /// the structures (the kind of buildings, depots and bunkers) a warehouse.
    /// </summary>
    private static readonly (string Kind, string Name, string Icon)[] TargetKinds =
    [
        ("Soldier", "Soldiers", "Soldier"),
        ("Truck", "Trucks", "Truck"),
        ("Car", "Cars", "Car"),
        ("Tank", "Tanks", "Tank"),
        ("Bmp", "Infantry vehicles", "Bmp"),
        ("Brdm", "Scout cars", "Brdm"),
        ("Mtlb", "Tractors", "Mtlb"),
        ("Grad", "Rocket launchers", "Grad"),
        ("Smerch", "Heavy rocket launchers", "Smerch"),
        ("Msta", "Howitzers", "Msta"),
        ("D30", "Field guns", "D30"),
        ("Buk", "Missile launchers", "Buk"),
        ("S300", "Long-range missiles", "S300"),
        ("Tunguska", "Anti-air guns", "Tunguska"),
        ("Heli", "Helicopters", "Heli"),
        ("Plane", "Planes", "Plane"),
        ("Boat", "Boats", "Boat"),
        ("Cruiser", "Cruisers", "Cruiser"),
        ("Train", "Trains", "Train"),
        ("None", "Structures", "Warehouse"),
    ];

    /// <summary>The single boosters in the order of the menu and of the remote unlock ranks.</summary>
    private static readonly string[] BoosterOrder = ["airstrike", "drone", "electricity", "kamikaze"];

    public static void AddTo(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var managers = scene.Add(new SceneObject("ProgressionManagers"));
        new SceneObject("RanksSystem", managers).Add(
            new RanksSystem
            {
                rankNames = RankNames,
                rankBadges = [.. Enumerable.Range(0, RankNames.Length).Select(IconFiles.RankBadge)],
                LeaderboardElements =
                [
                    .. TargetKinds.Select(kind => new LeaderboardElement
                    {
                        TargetType = kind.Kind,
                        Name = kind.Name,
                        Icon = kind.Icon,
                    }),
                ],
            }
        );
        new SceneObject("UpgradeAbilities", managers).Add(
            new UpgradeAbilities
            {
                powerConfig = DataAssets.Get<IncrementalConfig>("power"),
                speedConfig = DataAssets.Get<IncrementalConfig>("speed"),
                reloadConfig = DataAssets.Get<IncrementalConfig>("reload"),
                armorConfig = DataAssets.Get<IncrementalConfig>("armor"),
            }
        );
        new SceneObject("BoostersManager", managers).Add(
            new Game.Boosters.BoostersManager
            {
                Configs = [.. BoosterOrder.Select(DataAssets.Get<Game.Boosters.BoosterConfig>)],
                ShotManagers = Screens.Boosters.BoosterEffects.Handlers,
            }
        );
        new SceneObject("DroneManager", managers).Add(
            new DroneManager { DroneData = [.. DataAssets.All<DroneConfig>().OrderBy(drone => drone.DroneType)] }
        );
    }
}
