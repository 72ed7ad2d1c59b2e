using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Pellucor.Game.Base;

/// <summary>
/// The saved progress of one building of the building base: its state, the start of its running work, the start of the
/// oil rig's production interval, the coins banked and the cap, and its level. Every write stores the whole record
/// under "BD_" and the building's type name; the store is flushed by whoever must not lose the write.
/// </summary>
public sealed class BuildingProgressData
{
    public const string KeyPrefix = "BD_";

    private BaseBuildingContainer.BaseBuildingType _buildingType;
    private BaseBuildingContainer.Progress _progress;
    private DateTime _constructionStarted;
    private DateTime _lastCollectTime;
    private int _produced;
    private int _storage;
    private int _level = -1;

    /// <summary>A record of the current instant at level -1, not yet stored.</summary>
    public BuildingProgressData()
    {
        var now = Clock.UtcNow.UtcDateTime;
        _constructionStarted = now;
        _lastCollectTime = now;
    }

    public BaseBuildingContainer.BaseBuildingType buildingType
    {
        get => _buildingType;
        set => Store(ref _buildingType, value);
    }

    public BaseBuildingContainer.Progress progress
    {
        get => _progress;
        set => Store(ref _progress, value);
    }

    public DateTime constructionStarted
    {
        get => _constructionStarted;
        set => Store(ref _constructionStarted, DateTime.SpecifyKind(value, DateTimeKind.Utc));
    }

    public DateTime lastCollectTime
    {
        get => _lastCollectTime;
        set => Store(ref _lastCollectTime, DateTime.SpecifyKind(value, DateTimeKind.Utc));
    }

    public int produced
    {
        get => _produced;
        set => Store(ref _produced, value);
    }

    public int storage
    {
        get => _storage;
        set => Store(ref _storage, value);
    }

    public int level
    {
        get => _level;
        set => Store(ref _level, value);
    }

    public static string Key(BaseBuildingContainer.BaseBuildingType type) => KeyPrefix + type;

    /// <summary>Stores the record under its type's key; the store is not flushed.</summary>
    public void SaveData() => Preferences.SetString(Key(_buildingType), ToJson());

    private void Store<T>(ref T field, T value)
    {
        field = value;
        SaveData();
    }

    /// <summary>The stored form: one object without white space, its keys in order, instants to the tick.</summary>
    public string ToJson()
    {
        var text = new StringBuilder(200);
        text.Append("{\"buildingType\":")
            .Append(Number((int)_buildingType))
            .Append(",\"progress\":")
            .Append(Number((int)_progress))
            .Append(",\"constructionStarted\":\"")
            .Append(Instant(_constructionStarted))
            .Append("\",\"lastCollectTime\":\"")
            .Append(Instant(_lastCollectTime))
            .Append("\",\"produced\":")
            .Append(Number(_produced))
            .Append(",\"storage\":")
            .Append(Number(_storage))
            .Append(",\"level\":")
            .Append(Number(_level))
            .Append('}');
        return text.ToString();
    }

    /// <summary>
    /// Reads a stored record; a missing key keeps the value of a new record and an unknown one is ignored. Throws
    /// <see cref="FormatException"/> on text that is not such a record.
    /// </summary>
    public static BuildingProgressData Parse(string json)
    {
        var record = new BuildingProgressData();
        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new FormatException("A building record is a JSON object.");
            foreach (var member in document.RootElement.EnumerateObject())
                switch (member.Name)
                {
                    case "buildingType":
                        record._buildingType = Enum<BaseBuildingContainer.BaseBuildingType>(member.Value);
                        break;
                    case "progress":
                        record._progress = Enum<BaseBuildingContainer.Progress>(member.Value);
                        break;
                    case "constructionStarted":
                        record._constructionStarted = ReadInstant(member.Value);
                        break;
                    case "lastCollectTime":
                        record._lastCollectTime = ReadInstant(member.Value);
                        break;
                    case "produced":
                        record._produced = member.Value.GetInt32();
                        break;
                    case "storage":
                        record._storage = member.Value.GetInt32();
                        break;
                    case "level":
                        record._level = member.Value.GetInt32();
                        break;
                }
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            throw new FormatException("The text is not a building record: " + exception.Message, exception);
        }
        return record;
    }

    /// <summary>
    /// The record stored under the key, or null when none is; a record that cannot be read is logged, moved aside
    /// under the key + ".bad" and replaced by null, so that the building starts afresh rather than never.
    /// </summary>
    public static BuildingProgressData? Load(string key)
    {
        var json = Preferences.GetString(key, "");
        if (string.IsNullOrEmpty(json))
            return null;
        try
        {
            return Parse(json);
        }
        catch (FormatException exception)
        {
            Log.Warning($"{key}: {exception.Message} The building starts afresh.");
            Preferences.SetString(key + ".bad", json);
            return null;
        }
    }

    private static T Enum<T>(JsonElement value)
        where T : struct, System.Enum
    {
        var number = value.GetInt32();
        return System.Enum.IsDefined(typeof(T), number)
            ? (T)(object)number
            : throw new FormatException($"{number} is not a {typeof(T).Name}.");
    }

    public static string Instant(DateTime instant) =>
        instant.ToString("yyyy-MM-dd'T'HH:mm:ss.FFFFFFF'Z'", CultureInfo.InvariantCulture);

    private static DateTime ReadInstant(JsonElement value)
    {
        var text = value.GetString() ?? throw new FormatException("An instant is text.");
        return DateTime.TryParseExact(
            text,
            "yyyy-MM-dd'T'HH:mm:ss.FFFFFFF'Z'",
            CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal,
            out var instant
        )
            ? DateTime.SpecifyKind(instant, DateTimeKind.Utc)
            : throw new FormatException($"\"{text}\" is not an instant.");
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
