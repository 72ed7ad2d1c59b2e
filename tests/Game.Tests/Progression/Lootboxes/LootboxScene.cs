/*
 * Builds the scene that the lootbox tests share and hands back its managers as typed properties.
 * Open loads the assets, sets lootbox mode and then adds the parts inside the SceneManager.Open
 * callback, passing them out through captured locals. Settings a test wants in force from the
 * start, such as the cards-needed list or unlock marks, belong before the call. Order feeds both
 * the progress manager and UnlockAll, so the two agree on which aircraft are card aircraft.
 */
using Pellucor.Game.Aircraft;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Tests.Progression.Lootboxes;

/// <summary>
/// A hangar in lootbox mode on the shipped assets: the ranks, the roster, the lootbox progress with the card order of
/// the shipped game, the card counters, the chests with their card items, and the card widget.
/// </summary>
internal sealed class LootboxScene
{
    /// <summary>
    /// The position decides who is served first: lootboxes give their largest share to the earliest
    /// locked aircraft. Changing the sequence changes the expected loot and carousel order in the
    /// tests.
    /// </summary>
    public static readonly DroneTypeName[] Order =
    [
        DroneTypeName.FPV,
        DroneTypeName.Bayraktar,
        DroneTypeName.Tucano,
        DroneTypeName.SwitchBlades,
        DroneTypeName.LittleBird,
        DroneTypeName.Huey1,
        DroneTypeName.WZ19,
        DroneTypeName.AH1,
        DroneTypeName.AC130,
        DroneTypeName.A10,
        DroneTypeName.F16,
        DroneTypeName.F35,
    ];

    public required DroneManager Roster { get; init; }
    public required DronesLootboxProgressManager Progress { get; init; }
    /// <summary>
    /// Null when the scene was opened with withCards off; required makes the initializer state that
    /// openly.
    /// </summary>
    public required DroneCardManager? Cards { get; init; }
    public required ChestsManager Chests { get; init; }
    public required DroneLootboxUIManager Widget { get; init; }

    /// <summary>
    /// The asset name must equal the enum name. Tests compare the result by reference with what the
    /// managers hold.
    /// </summary>
    public static DroneConfig Drone(DroneTypeName type) => DataAssets.Get<DroneConfig>(type.ToString());

    /// <summary>Opens the scene; the card manager and some card items can be left out to show what follows.</summary>
    public static LootboxScene Open(
        bool lootboxMode = true,
        bool withCards = true,
        Func<DroneCardItemConfig, bool>? cardItems = null
    )
    {
        // Must come first, since the roster, the order, the chests and the card items below are
        // all looked up in the loaded assets.
        ShippedAssets.Load();
        RemoteConfigLoader.DronesConfig.enableOpenDronesWithLootboxes = lootboxMode;
        DroneManager? roster = null;
        DronesLootboxProgressManager? progress = null;
        DroneCardManager? cards = null;
        ChestsManager? chests = null;
        DroneLootboxUIManager? widget = null;
        SceneManager.Open("Menu", scene =>
        {
            scene.Add(new SceneObject("Ranks")).Add(new RanksSystem());
            roster = scene
                .Add(new SceneObject("Roster"))
                .Add(new DroneManager { DroneData = [.. DataAssets.All<DroneConfig>().OrderBy(d => d.DroneType)] });
            var view = scene.Add(new SceneObject("Interface"));
            progress = scene
                .Add(new SceneObject("Lootboxes"))
                .Add(
                    new DronesLootboxProgressManager
                    {
                        droneOrder = [.. Order.Select(type => new DroneLootboxConfig { droneConfig = Drone(type) })],
                        progressBarImage = new SceneObject("Bar", view).Add(new Image()),
                        progressBarObject = new SceneObject("BarHolder", view),
                        openButtonHolder = new SceneObject("Open", view),
                        unclaimedChestsText = new SceneObject("Count", view).Add(new Label()),
                        Interface = view,
                    }
                );
            // Added after the progress manager, which the card manager looks for during its sync
            // and warns about when it is missing.
            if (withCards)
                cards = scene.Add(new SceneObject("Cards")).Add(new DroneCardManager());
            // With no filter given, the null fallback to true keeps all card items; a filter drops
            // those for which it returns false.
            chests = scene
                .Add(new SceneObject("Chests"))
                .Add(
                    new ChestsManager
                    {
                        Config = DataAssets.Get<ChestsGlobalConfig>("chests"),
                        droneCardConfigs =
                        [
                            .. DataAssets.All<DroneCardItemConfig>().Where(item => cardItems?.Invoke(item) ?? true),
                        ],
                    }
                );
            var plate = scene.Add(new SceneObject("CardsPlate"));
            widget = plate.Add(
                new DroneLootboxUIManager
                {
                    progressImage = new SceneObject("Fill", plate).Add(new Image()),
                    currentCardsAmountText = new SceneObject("Held", plate).Add(new Label()),
                    requiredCardsAmountText = new SceneObject("Needed", plate).Add(new Label()),
                    claimButton = new SceneObject("Claim", plate),
                    progressUI = new SceneObject("Progress", plate),
                }
            );
        });
        // The null-forgiving marks rely on the callback having run before SceneManager.Open
        // returns. Cards goes without one because it may really be null.
        return new LootboxScene
        {
            Roster = roster!,
            Progress = progress!,
            Cards = cards,
            Chests = chests!,
            Widget = widget!,
        };
    }

    /// <summary>Every card aircraft of the order unlocked with cards.</summary>
    public static void UnlockAll()
    {
        foreach (var type in Order)
            Preferences.SetInt("UnlockedDrone_" + type, 1);
    }
}
