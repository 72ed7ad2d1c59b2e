using Pellucor.Game.Foundation;

namespace Pellucor.Game.Loadout;

/// <summary>Keeps its object for the fixed weapons alone: with replaceable weapons on, the garage shows them instead.</summary>
public sealed class RWCDisableWhenNotEnabledSystem : Component
{
    protected override void OnStart() => Owner.SetActive(!RemoteConfigLoader.DronesConfig.EnableReplaceableWeapons);
}
