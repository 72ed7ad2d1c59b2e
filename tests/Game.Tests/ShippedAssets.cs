using Pellucor.Game.Progression;

namespace Pellucor.Game.Tests;

/// <summary>Loads the shipped data assets, as the start does.</summary>
internal static class ShippedAssets
{
    public static void Load()
    {
        GameAssets.Register();
        DataAssets.Load();
    }

    /// <summary>The shipped assets and a menu scene with the deck and the chests, which grants and rewards need.</summary>
    public static Scene MenuWithChests()
    {
        Load();
        var scene = SceneManager.Open("Menu", _ => { });
        scene
            .Add(new SceneObject("DeckManager"))
            .Add(new DeckManager { Config = DataAssets.Get<DeckGlobalConfig>("deck") });
        scene
            .Add(new SceneObject("ChestsManager"))
            .Add(new ChestsManager { Config = DataAssets.Get<ChestsGlobalConfig>("chests") });
        return scene;
    }
}
