using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Pellucor.Publisher;

/// <summary>
/// The stand-in's analytics: with the player's consent each event is one JSON line appended to a file in the data
/// folder. The file is capped: past <see cref="MaxBytes"/> it becomes the previous file and a new one begins.
/// </summary>
public static class Analytics
{
    public const string FileName = "analytics.jsonl";
    public const string PreviousFileName = "analytics.previous.jsonl";
    public const long MaxBytes = 512 * 1024;

    private static readonly JsonSerializerOptions LineOptions = new() { WriteIndented = false };
    private static bool warned;

    static Analytics() => Runtime.OnReset(() => warned = false);

    /// <summary>Appends one event when the player consented; does nothing otherwise.</summary>
    public static void Record(string kind, string name, IReadOnlyDictionary<string, object?>? properties = null)
    {
        if (!Consent.AnalyticsGranted)
            return;
        var line = new Dictionary<string, object?>
        {
            ["time"] = Clock.UtcNow.ToString("O", CultureInfo.InvariantCulture),
            ["kind"] = kind,
            ["name"] = name,
        };
        if (properties is { Count: > 0 })
            line["properties"] = properties.ToDictionary(pair => pair.Key, pair => Plain(pair.Value));
        Append(JsonSerializer.Serialize(line, LineOptions));
    }

    /// <summary>A value as the file keeps it: numbers, flags and texts as they are, anything else as its text.</summary>
    private static object? Plain(object? value) =>
        value switch
        {
            null => null,
            string or bool or int or long or float or double or decimal => value,
            Enum => value.ToString(),
            IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
            _ => value.ToString(),
        };

    private static void Append(string line)
    {
        var path = DataFolder.File(FileName);
        try
        {
            var info = new FileInfo(path);
            if (info.Exists && info.Length + line.Length + 1 > MaxBytes)
                File.Move(path, DataFolder.File(PreviousFileName), overwrite: true);
            File.AppendAllText(path, line + "\n", Encoding.UTF8);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (warned)
                return;
            warned = true;
            Log.Warning($"Analytics: could not write {path}: {exception.Message}");
        }
    }
}
