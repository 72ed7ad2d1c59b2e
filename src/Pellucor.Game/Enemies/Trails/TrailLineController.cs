using Pellucor.Game.Foundation;

namespace Pellucor.Game.Enemies;

/// <summary>The track lines behind a vehicle, which are shown only while the remote look turns them on.</summary>
public sealed class TrailLineController : Component
{
    protected override void OnStart()
    {
        if (!RemoteConfigLoader.VisualEffectsConfig.isTrailLinesEnabled)
            Owner.SetActive(false);
    }
}
