using Pellucor.Game.Aircraft;

namespace Pellucor.Game.Progression;

/// <summary>
/// The remote list of cards each aircraft type needs, "FPV - 5; Bayraktar - 8; ...": the first valid entry of a type
/// decides, and a type without one needs the default. The shipped list names only the aircraft that open by cards, so a
/// type it leaves out takes the default quietly; the warning for a missing type is given when the list also holds a
/// name that is no aircraft type, the mark of a mis-spelt entry.
/// </summary>
public static class CardsNeededList
{
    /// <summary>The cards a type needs when the list says nothing valid of it: 70 for the Huey, 20 for the rest.</summary>
    public static int GetDefaultCardsNeeded(DroneTypeName droneType) => droneType == DroneTypeName.Huey1 ? 70 : 20;

    public static int CardsNeeded(string? list, DroneTypeName droneType)
    {
        if (string.IsNullOrEmpty(list))
        {
            Log.Warning("dronesCardsNeededToOpenList is empty or null, using default value");
            return GetDefaultCardsNeeded(droneType);
        }
        var name = droneType.ToString();
        var misspelt = false;
        foreach (var raw in list.Split(';'))
        {
            var piece = raw.Trim();
            if (piece.Length == 0)
                continue;
            var parts = piece.Split('-');
            if (parts.Length != 2)
            {
                Log.Warning("Invalid entry format in dronesCardsNeededToOpenList: " + piece);
                continue;
            }
            var entry = parts[0].Trim();
            var count = parts[1].Trim();
            if (!string.Equals(entry, name, StringComparison.Ordinal))
            {
                misspelt |= !Enum.GetNames<DroneTypeName>().Contains(entry, StringComparer.Ordinal);
                continue;
            }
            if (
                !int.TryParse(
                    count,
                    System.Globalization.NumberStyles.Integer,
                    System.Globalization.CultureInfo.InvariantCulture,
                    out var cards
                )
            )
            {
                Log.Warning("Failed to parse cards needed for " + entry + ": " + count);
                continue;
            }
            if (cards > 0)
                return cards;
            Log.Warning($"Invalid cards needed for {droneType}: {cards}, using default");
            return GetDefaultCardsNeeded(droneType);
        }
        if (misspelt)
            Log.Warning($"No cards needed found for {droneType} in remote config, using default value");
        return GetDefaultCardsNeeded(droneType);
    }
}
