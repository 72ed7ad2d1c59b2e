namespace Pellucor.Game.Progression;

/// <summary>A store offer; its store product is the game's product prefix followed by <see cref="ID"/>.</summary>
public sealed class IAPPurchaseConfig : DataAsset
{
#pragma warning disable CA1051
    public string ID = "";
#pragma warning restore CA1051
}
