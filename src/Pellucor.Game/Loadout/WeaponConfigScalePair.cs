using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Loadout;

/// <summary>A weapon that a slot accepts, with the scale its models are shown at there.</summary>
public sealed class WeaponConfigScalePair
{
#pragma warning disable CA1051, IDE1006 // Data fields under their stored names.
    public WeaponConfig? weaponConfig;
    public float scaleMultiplier = 1;
#pragma warning restore CA1051, IDE1006
}
