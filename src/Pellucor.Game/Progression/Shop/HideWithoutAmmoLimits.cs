using Pellucor.Game.Foundation;

namespace Pellucor.Game.Progression;

/// <summary>Hides its object, once made, while the remote records leave the ammunition unlimited.</summary>
public sealed class HideWithoutAmmoLimits : Component
{
    protected override void OnCreate()
    {
        if (!RemoteConfigLoader.LimitedAmmoConfig.IsEnabled)
            Owner.SetActive(false);
    }
}
