using System.Globalization;

namespace Pellucor.Game.Foundation;

/// <summary>Small helpers of the common library: lists, timer texts, snapping numbers, chance, delays, stored records.</summary>
public static class UsefulExtensions
{
    /// <summary>"3d 05h", "2h 07min", "12min 05s" or "9s"; with <paramref name="ignoreSeconds"/> never finer than minutes.</summary>
    public static string ToTimerString(this TimeSpan span, bool ignoreSeconds = false)
    {
        var c = CultureInfo.InvariantCulture;
        if (span > TimeSpan.FromDays(1))
            return string.Create(c, $"{(int)span.TotalDays}d {span.Hours:00}h");
        if (span >= TimeSpan.FromHours(1) || ignoreSeconds)
            return string.Create(c, $"{(int)span.TotalHours}h {span.Minutes:00}min");
        if (span >= TimeSpan.FromMinutes(1))
            return string.Create(c, $"{span.Minutes}min {span.Seconds:00}s");
        return string.Create(c, $"{span.Seconds}s");
    }

    /// <summary>Snaps down to one significant digit below 10000, and to a multiple of 10000 from there on.</summary>
    public static int Round(int value)
    {
        if (value < 10)
            return value;
        var step = value switch
        {
            < 100 => 10,
            < 1000 => 100,
            < 10000 => 1000,
            _ => 10000,
        };
        return value - value % step;
    }

    /// <summary>The largest multiple of the factor not above the value, or the value when it is below the factor.</summary>
    public static int Round(int value, int factor) => value < factor ? value : value - value % factor;

    /// <summary>True with the chance given in percent.</summary>
    public static bool Choose(float chance) => Rand.Range(0f, 100f) < chance;

    public static float Range(float range, float baseRange) => Rand.Range(baseRange, range);

    public static float Range(float range) => range > 0 ? Rand.Range(0, range) : Rand.Range(range, 0);

    /// <summary>
    /// An await of real seconds, counted in whole milliseconds, that go on while the game is paused; the frame loop
    /// resumes it on the main thread.
    /// </summary>
    public static Wait WaitSeconds(float seconds) => Wait.RealSeconds((int)(seconds * 1000) / 1000f);

    /// <summary>Switches the object off after real seconds.</summary>
    public static void DisableAfterSeconds(this SceneObject item, float timer) => SetActive(item, false, timer);

    /// <summary>Sets the object's active state after real seconds, unless it was destroyed meanwhile.</summary>
    public static void SetActive(this SceneObject? item, bool isActive, float delay)
    {
        if (!item.Exists())
            return;
        Later().Forget();

        async Task Later()
        {
            await WaitSeconds(delay);
            if (item.Exists())
                item.SetActive(isActive);
        }
    }

    public static void SetActive(this IEnumerable<SceneObject?> items, bool isActive)
    {
        foreach (var item in items)
            item?.SetActive(isActive);
    }

    public static void SetActive(this IEnumerable<SceneObject?> items, bool isActive, float delay)
    {
        foreach (var item in items)
            if (item is not null)
                item.SetActive(isActive, delay);
    }

    /// <summary>Gives the tag to every descendant, children first, and then to the parent.</summary>
    public static void SetTagsRecursive(this SceneObject parent, string tag)
    {
        foreach (var child in parent.Children.ToArray())
            child.SetTagsRecursive(tag);
        parent.Tag = tag;
    }

    public static void SetLayersRecursive(this SceneObject parent, int layer)
    {
        foreach (var child in parent.Children.ToArray())
            child.SetLayersRecursive(layer);
        parent.Layer = layer;
    }

    public static List<T> Copy<T>(this IEnumerable<T> list) => [.. list];

    /// <summary>A copy without the null entries; the list itself is untouched.</summary>
    public static List<T> RemoveEmpty<T>(this IEnumerable<T?> list)
        where T : class => [.. list.OfType<T>()];

    public static T GetRandom<T>(this IReadOnlyList<T> list) => list[Rand.Range(0, list.Count)];

    public static T GetClamped<T>(this IReadOnlyList<T> list, int index) => list[Math.Clamp(index, 0, list.Count - 1)];

    /// <summary>Shuffles in place: each item in turn is taken out and put back at a random place but the last.</summary>
    public static List<T> Shuffle<T>(this List<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var item = list[i];
            list.RemoveAt(i);
            list.Insert(Rand.Range(0, Math.Max(list.Count - 1, 0)), item);
        }
        return list;
    }

    /// <summary>Up to <paramref name="count"/> distinct picks; fewer when the list is shorter.</summary>
    public static List<T> GetRandomRange<T>(this IReadOnlyList<T> list, int count)
    {
        var pool = list.Copy();
        var picked = new List<T>();
        while (pool.Count > 0 && picked.Count < count)
        {
            var pick = pool.GetRandom();
            pool.Remove(pick);
            picked.Add(pick);
        }
        return picked;
    }

    /// <summary>A record kept as JSON text under the key, or the default when the key holds none.</summary>
    public static T GetClass<T>(string key, T defaultReturn) => Preferences.GetRecord(key, defaultReturn);

    /// <summary>Keeps a record as JSON text under the key and saves the preferences at once.</summary>
    public static void SaveClass<T>(string key, T classToSave) => Preferences.SetRecord(key, classToSave);
}
