namespace Pellucor.Game.Foundation;

/// <summary>
/// The player's saved wallet and progress, read and written directly by every screen at the moment of use, and a
/// few flags of the run. Coins and gems announce <see cref="UIEvents.OnMoneyUpdated"/>, hammers
/// <see cref="UIEvents.OnHammerUpdated"/>, also on their first read.
/// </summary>
public static class DataManager
{
    private const string DioramaKey = "Diorama_";

    static DataManager()
    {
        LimitSaves();
        Runtime.OnReset(Reset);
        Reset();
    }

    /// <summary>Coins.</summary>
    public static SavedInt Money { get; private set; } = null!;

    public static SavedInt Gems { get; private set; } = null!;

    /// <summary>Hammers, the base-building currency.</summary>
    public static SavedInt Hammer { get; private set; } = null!;

    /// <summary>The number of the next mission level to play, from 1.</summary>
    public static SavedInt Level { get; private set; } = null!;

    public static SavedInt NumberFireShotAvailable { get; private set; } = null!;

    /// <summary>Total experience, from 1; ranks are counted from it.</summary>
    public static SavedInt ExpAll { get; private set; } = null!;

    /// <summary>The experience earned in the last level.</summary>
    public static int PointsLevel { get; set; }

    public static bool ShouldShowShop { get; set; }

    public static SavedInt LastLevelAdShown { get; private set; } = null!;

    /// <summary>The bottom-bar tab that the main menu opens on; "play" is the play tab.</summary>
    public static string initialNAVID { get; set; } = "play";

    /// <summary>How many base dioramas in a row, from number 1, are complete.</summary>
    public static int GetBaseProgressIndex()
    {
        for (var n = 1; ; n++)
        {
            var key = DioramaKey + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (!Preferences.HasKey(key))
                return n - 1;
            var json = Preferences.GetString(key);
            if (json.Length == 0 || !ReadDiorama(key, json))
                return n - 1;
        }
    }

    private static bool ReadDiorama(string key, string json)
    {
        try
        {
            return JsonRecords.Read<DioramaRecord>(json, $"preference {key}").IsComplete;
        }
        catch (RecordException exception)
        {
            Log.Warning($"DataManager: {exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// The wallet and the progress are never saved below zero (or one, for the level): a save that holds less is
    /// damaged and its last good copy is used.
    /// </summary>
    public static void LimitSaves()
    {
        foreach (
            var key in new[] { "PointsAll", "GemsAll", "Hammer", "numberFireShotAvailable", "ZR_LastLevelAdShown" }
        )
            Preferences.Limit(key, 0, int.MaxValue);
        Preferences.Limit("numLevel", 1, int.MaxValue);
        Preferences.Limit("expAll", 0, int.MaxValue);
        Progression.DroneCardManager.LimitSaves();
        Progression.DronesLootboxProgressManager.LimitSaves();
    }

    /// <summary>
    /// Adds to a balance without ever wrapping round: a sum beyond the range of a whole number stays at its end.
    /// </summary>
    public static void Add(SavedInt balance, long amount)
    {
        ArgumentNullException.ThrowIfNull(balance);
        balance.Value = (int)Math.Clamp(balance.Value + amount, int.MinValue, int.MaxValue);
    }

    private static void Reset()
    {
        Money = new SavedInt("PointsAll", 0, true, RaiseMoney);
        Gems = new SavedInt("GemsAll", 0, true, RaiseMoney);
        Hammer = new SavedInt("Hammer", 0, true, RaiseHammer);
        Level = new SavedInt("numLevel", 1, true, () => { });
        NumberFireShotAvailable = new SavedInt("numberFireShotAvailable", 1, true, () => { });
        ExpAll = new SavedInt("expAll", 1, true, () => { });
        PointsLevel = 0;
        ShouldShowShop = true;
        LastLevelAdShown = new SavedInt("ZR_LastLevelAdShown", 0, true);
        initialNAVID = "play";
    }

    private static void RaiseMoney() => UIEvents.OnMoneyUpdated?.Invoke();

    private static void RaiseHammer() => UIEvents.OnHammerUpdated?.Invoke();

    /// <summary>The fields of a stored diorama record that the count reads; the base keeps the record itself.</summary>
    private sealed class DioramaRecord
    {
#pragma warning disable CA1051, CS0649 // The stored record's fields, set by the reader.
        public int currentBaseIndex;
        public int usedHammer;
        public bool IsComplete;
#pragma warning restore CA1051, CS0649
    }
}
