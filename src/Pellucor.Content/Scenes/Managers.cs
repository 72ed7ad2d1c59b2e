/*
 * Names the managers that outlive a scene and packs them into an initializer that can be spawned
 * as one template. Persistent holds names with builder methods, not built objects, so a manager's
 * data assets are read when its builder runs. Initializer hands that list to a
 * MetaManagerInitializer, InitializerObject puts it on an object marked with DontDestroy, and
 * InitializerTemplate wraps the object for callers such as the mission level's logic loader.
 */
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Content.Scenes;

/// <summary>The managers that live for the whole run, made once at boot or by a level opened on its own.</summary>
public static class Managers
{
    public static IReadOnlyList<Template> Persistent { get; } =
    [
        new("SpriteRepository", SpriteRepositoryObject),
        new("PublisherScreens", PublisherScreens.Build),
        new("DebugMenu", DebugMenuScreen.Build),
        new("GameOverlays", Screens.GameOverlays.Build),
        new("Loadout", Screens.Loadout.LoadoutManagers.Build),
        new("DeckManager", DeckManagerObject),
        new("DronesLootboxProgressManager", Screens.Lootboxes.LootboxScreen.Build),
        new("DroneCardManager", Screens.Lootboxes.LootboxScreen.Cards),
        new("ChestsManager", ChestsManagerObject),
        new("IconManager", Screens.Progression.Profile.ProfileIcons.ManagerObject),
        new("FerroxIAPManager", WalletObject),
    ];

    /// <summary>
    /// The template is typed by the component, so the builder returns the initializer and not its
    /// object. The null-forgiving mark holds because InitializerObject has just added that
    /// component.
    /// </summary>
    public static Template<MetaManagerInitializer> InitializerTemplate { get; } =
        new("MetaManagers", () => InitializerObject().Get<MetaManagerInitializer>()!);

    /// <summary>The object of the initializer, kept across scene changes with the managers that it makes.</summary>
    public static SceneObject InitializerObject()
    {
        var item = new SceneObject("MetaManagers");
        item.Add(new DontDestroy());
        item.Add(Initializer());
        return item;
    }

    /// <summary>
    /// Persistent is built once with the class, so each initializer made here refers to the same
    /// list.
    /// </summary>
    public static MetaManagerInitializer Initializer() => new() { ManagerToInstantiate = Persistent };

    private static SceneObject DeckManagerObject()
    {
        var item = new SceneObject("DeckManager");
        item.Add(new DeckManager { Config = DataAssets.Get<DeckGlobalConfig>("deck") });
        return item;
    }

    /// <summary>
    /// The card configs are sorted by droneType, so their order follows the type and not the order
    /// in which the assets come. Cards of equal type keep their order from DataAssets.
    /// </summary>
    private static SceneObject ChestsManagerObject()
    {
        var item = new SceneObject("ChestsManager");
        item.Add(
            new ChestsManager
            {
                Config = DataAssets.Get<ChestsGlobalConfig>("chests"),
                droneCardConfigs = [.. DataAssets.All<DroneCardItemConfig>().OrderBy(card => card.droneType)],
            }
        );
        return item;
    }

    /// <summary>The wallet and the store's listener, with the sound of a collected reward and every store offer.</summary>
    private static SceneObject WalletObject()
    {
        var item = new SceneObject("FerroxIAPManager");
        item.Add(
            new FerroxIAPManager
            {
                CollectSound = Sounds.SoundCatalogue.Get(Sounds.SoundNames.Collect),
                PurchaseConfigs = DataAssets.All<IAPPurchaseConfig>(),
            }
        );
        return item;
    }

    /// <summary>
    /// Coin is the one sprite type given a group here; another type needs its own entry in
    /// _Sprites.
    /// </summary>
    private static SceneObject SpriteRepositoryObject()
    {
        var item = new SceneObject("SpriteRepository");
        item.Add(new SpriteRepository { _Sprites = [new SpriteGroup(SpriteType.Coin, new IconPicture("coin"))] });
        return item;
    }
}
