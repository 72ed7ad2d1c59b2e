using System.Globalization;

namespace Pellucor.Engine.Storage;

/// <summary>
/// Small typed values kept between runs: whole numbers, numbers and texts by key. Reading a key as another kind than it
/// was stored as gives the default. Changes are saved within a second by the frame loop, at quit, and at once by
/// <see cref="Save"/>, to one JSON file in the data folder.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>Real seconds that a change may wait before it is written.</summary>
    public const float SaveDelaySeconds = 1;

    /// <summary>Real seconds between tries of a save that failed.</summary>
    public const float RetrySeconds = 10;

    private static readonly Dictionary<string, (int Least, int Most)> Limits = new(StringComparer.Ordinal);

    private static Store? store;
    private static bool dirty;
    private static bool failed;
    private static float changedAt;

    /// <summary>
    /// Counts the wipes of every value; a holder that keeps a value read earlier compares it to drop what a wipe
    /// made stale.
    /// </summary>
    public static int Generation { get; private set; }

    public static int GetInt(string key, int fallback = 0) =>
        Loaded.Ints.TryGetValue(key, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Loaded.Floats.TryGetValue(key, out var value) ? value : fallback;

    public static string GetString(string key, string fallback = "") =>
        Loaded.Strings.TryGetValue(key, out var value) ? value : fallback;

    /// <summary>Keeps a whole number; one with a <see cref="Limit"/> is kept within it, as a read would demand.</summary>
    public static void SetInt(string key, int value)
    {
        if (Limits.TryGetValue(key, out var range))
            value = Math.Clamp(value, range.Least, range.Most);
        var values = Loaded;
        if (values.Ints.TryGetValue(key, out var old) && old == value)
            return;
        Forget(key);
        values.Ints[key] = value;
        Changed();
    }

    public static void SetFloat(string key, float value)
    {
        var values = Loaded;
        if (values.Floats.TryGetValue(key, out var old) && old.Equals(value))
            return;
        Forget(key);
        values.Floats[key] = value;
        Changed();
    }

    public static void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        var values = Loaded;
        if (values.Strings.TryGetValue(key, out var old) && old == value)
            return;
        Forget(key);
        values.Strings[key] = value;
        Changed();
    }

    /// <summary>A record kept as JSON text under a key; the fallback when the key is missing or empty.</summary>
    public static T GetRecord<T>(string key, T fallback) =>
        GetString(key) is { Length: > 0 } json ? JsonRecords.Read<T>(json, $"preference {key}") : fallback;

    /// <summary>Keeps a record as JSON text under a key and saves at once.</summary>
    public static void SetRecord<T>(string key, T record)
    {
        SetString(key, JsonRecords.Write(record));
        Save();
    }

    /// <summary>
    /// Gives a whole number its range: a file that holds it outside the range is damaged, moved aside, and its last
    /// good copy is used. Limits are kept across loads, like code.
    /// </summary>
    public static void Limit(string key, int least, int most)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(least, most);
        Limits[key] = (least, most);
    }

    public static bool HasKey(string key)
    {
        var values = Loaded;
        return values.Ints.ContainsKey(key) || values.Floats.ContainsKey(key) || values.Strings.ContainsKey(key);
    }

    public static void DeleteKey(string key)
    {
        if (Forget(key))
            Changed();
    }

    public static void DeleteAll()
    {
        var values = Loaded;
        values.Ints.Clear();
        values.Floats.Clear();
        values.Strings.Clear();
        Generation++;
        Changed();
    }

    /// <summary>Writes pending changes now.</summary>
    public static void Save()
    {
        if (store is null || !(dirty || failed))
            return;
        dirty = false;
        failed = !JsonRecords.TryWriteFile(DataFolder.File(FileName), store);
    }

    /// <summary>True while the last save failed: changes since then are kept in memory only.</summary>
    public static bool SaveFailing => failed;

    /// <summary>Called once a frame: saves the changes that have waited long enough, and tries a failed save again.</summary>
    internal static void Advance()
    {
        var now = Timing.Time.UnscaledNow;
        if ((dirty || failed) && now - changedAt >= (failed ? RetrySeconds : SaveDelaySeconds))
        {
            changedAt = now;
            Save();
        }
    }

    /// <summary>Saves and forgets the values, so the next read loads the file again.</summary>
    internal static void Unload()
    {
        Save();
        store = null;
        dirty = false;
        failed = false;
    }

    private static Store Loaded
    {
        get
        {
            if (store is not null)
                return store;
            var path = DataFolder.File(FileName);
            store = AtomicFile.TryRead(path, text => Checked(JsonRecords.Read<Store>(text, path), path), out var read)
                ? read
                : new Store();
            return store;
        }
    }

    private static Store Checked(Store read, string path)
    {
        foreach (var (key, (least, most)) in Limits)
            if (read.Ints.TryGetValue(key, out var value) && (value < least || value > most))
                throw new RecordException(
                    path,
                    $"$.Ints.{key}",
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"{value} is out of range; it must be {least} to {most}."
                    )
                );
        return read;
    }

    private static bool Forget(string key)
    {
        var values = Loaded;
        return values.Ints.Remove(key) | values.Floats.Remove(key) | values.Strings.Remove(key);
    }

    private static void Changed()
    {
        if (!dirty)
            changedAt = Timing.Time.UnscaledNow;
        dirty = true;
    }

    /// <summary>The file's shape: one table per kind, so a key's kind survives the trip.</summary>
    private sealed class Store
    {
        public SortedDictionary<string, int> Ints { get; init; } = new(StringComparer.Ordinal);
        public SortedDictionary<string, float> Floats { get; init; } = new(StringComparer.Ordinal);
        public SortedDictionary<string, string> Strings { get; init; } = new(StringComparer.Ordinal);
    }
}
