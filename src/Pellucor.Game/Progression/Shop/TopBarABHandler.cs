using Pellucor.Game.Foundation;

namespace Pellucor.Game.Progression;

/// <summary>Shows the top bar that fits the booster mode: the gem one with booster cards, the plain one without.</summary>
public sealed class TopBarABHandler : Component
{
    public required SceneObject ControlVersion { get; init; }

    public required SceneObject BoosterVersion { get; init; }

    protected override void OnCreate()
    {
        var cards = RemoteConfigLoader.BoosterIncrementalConfig.IsEnabled;
        ControlVersion.SetActive(!cards);
        BoosterVersion.SetActive(cards);
    }
}
