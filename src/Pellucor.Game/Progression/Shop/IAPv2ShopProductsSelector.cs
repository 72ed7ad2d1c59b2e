using Pellucor.Game.Foundation;

namespace Pellucor.Game.Progression;

/// <summary>Shows the one list of store products that the remote switches choose: the first, second or third.</summary>
public sealed class IAPv2ShopProductsSelector : Component
{
    public IReadOnlyList<SceneObject> ListOfIAPv1 { get; init; } = [];

    public IReadOnlyList<SceneObject> ListOfIAPv2 { get; init; } = [];

    public IReadOnlyList<SceneObject> ListOfIAPv3 { get; init; } = [];

    protected override void OnCreate()
    {
        var remote = RemoteConfigLoader.IAPRemoteConfig;
        foreach (var item in ListOfIAPv1)
            item.SetActive(!remote.IAPv2 && !remote.IAPv3);
        foreach (var item in ListOfIAPv2)
            item.SetActive(remote.IAPv2 && !remote.IAPv3);
        foreach (var item in ListOfIAPv3)
            item.SetActive(remote.IAPv3);
    }
}
