using Pellucor.Content.Theme;
using Pellucor.Game.Weapons;

namespace Pellucor.Content.Screens.Loadout;

/// <summary>
/// A garage card's picture of a weapon: its smallest clip's model shot from the side and a little above, so that a
/// missile reads by its fins and a bomb by its tail.
/// </summary>
public static class WeaponPicture
{
    private static readonly ModelFraming Framing = new(
        384,
        192,
        new SnapshotView
        {
            Yaw = -70,
            Pitch = 18,
            Fill = 0.92f,
        }
    );

    /// <summary>The weapon's picture, or null without a renderer or a model.</summary>
    public static UiPicture? For(WeaponConfig weapon)
    {
        ArgumentNullException.ThrowIfNull(weapon);
        return weapon.cartridgeVariationsTemplatesSolo.Count == 0
            ? null
            : ModelPicture.For(weapon.cartridgeVariationsTemplatesSolo[0], Framing);
    }
}
