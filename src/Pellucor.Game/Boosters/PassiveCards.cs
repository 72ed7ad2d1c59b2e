using Pellucor.Game.Progression;

namespace Pellucor.Game.Boosters;

/// <summary>
/// The passive booster cards' bonuses, read with booster cards switched on from the first stat of the selected
/// aircraft's card of that kind: armour points added, and factors on bomb strength, kill coins and level experience.
/// </summary>
public static class PassiveCards
{
    /// <summary>The card's value, or null with the single booster or when the aircraft carries no such card.</summary>
    public static float? Value(BonusType type) =>
        BoosterPower.CardMode
        && DroneManager.Instance?.CurrentSelectedDrone is { } drone
        && drone.GetFirstCardStatsValueFor(type, out var value)
            ? value
            : null;
}
