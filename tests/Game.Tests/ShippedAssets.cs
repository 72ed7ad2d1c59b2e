namespace Pellucor.Game.Tests;

/// <summary>Loads the shipped data assets, as the start does.</summary>
internal static class ShippedAssets
{
    public static void Load()
    {
        GameAssets.Register();
        DataAssets.Load();
    }
}
