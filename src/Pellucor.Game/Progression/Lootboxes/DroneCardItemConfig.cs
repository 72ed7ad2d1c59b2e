using Pellucor.Game.Aircraft;

namespace Pellucor.Game.Progression;

/// <summary>Cards toward unlocking one aircraft type, as lootboxes and offers hand them out.</summary>
public sealed class DroneCardItemConfig : ItemConfig
{
#pragma warning disable CA1051, IDE1006 // Data fields under their stored names.
    public DroneTypeName droneType = DroneTypeName.Bayraktar;
#pragma warning restore CA1051, IDE1006

    /// <summary>Adds the cards to the type's counter; without a card manager nothing happens.</summary>
    public override void Collect(int amount) => DroneCardManager.Instance?.AddCards(droneType, amount);
}
