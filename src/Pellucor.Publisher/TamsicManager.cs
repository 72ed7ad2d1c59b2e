using System.Text.Json;

namespace Pellucor.Publisher;

/// <summary>
/// The remote A/B records. The stand-in reads them from a cohort: a JSON object with one member per record class,
/// named as the class, holding the fields that differ from the built-in defaults. A cohort is a shipped name
/// (<c>assets/cohorts/NAME.json</c>) or a file. Loading is strict: a missing file, a text that is no JSON, an unknown
/// record or field, or a value of the wrong type refuses the cohort with the file and the field.
/// </summary>
public static class TamsicManager
{
    /// <summary>The cohort used when the command line names none.</summary>
    public const string DefaultCohort = "default";

    private static readonly Dictionary<Type, object> Records = [];
    private static string cohortName = "";

    static TamsicManager() => Runtime.OnReset(Reset);

    /// <summary>The loaded cohort's name; empty before a load.</summary>
    public static string CohortName => cohortName;

    /// <summary>The folder of the shipped cohorts, beside the program.</summary>
    public static string ShippedFolder => Path.Combine(AppContext.BaseDirectory, "assets", "cohorts");

    /// <summary>The names of the shipped cohorts, the files in their folder: <c>default</c> first, then by name.</summary>
    public static IReadOnlyList<string> ShippedNames(string? shippedFolder = null)
    {
        var folder = shippedFolder ?? ShippedFolder;
        if (!Directory.Exists(folder))
            return [];
        return
        [
            .. Directory
                .EnumerateFiles(folder, "*.json")
                .Select(Path.GetFileNameWithoutExtension)
                .OfType<string>()
                .OrderBy(name => name != "default")
                .ThenBy(name => name, StringComparer.Ordinal),
        ];
    }

    /// <summary>The file that a cohort name or path stands for: a path when it names a file, else a shipped cohort.</summary>
    public static string Resolve(string cohort, string? shippedFolder = null)
    {
        if (
            cohort.EndsWith(".json", StringComparison.OrdinalIgnoreCase)
            || cohort.Contains('/')
            || cohort.Contains('\\')
        )
            return Path.GetFullPath(cohort);
        return Path.Combine(shippedFolder ?? ShippedFolder, cohort + ".json");
    }

    /// <summary>
    /// Reads a cohort file into records of the given classes, found by their class names. Throws
    /// <see cref="CohortException"/> and keeps the records already loaded when the file is refused.
    /// </summary>
    public static void Load(string file, IReadOnlyCollection<Type> recordTypes)
    {
        ArgumentNullException.ThrowIfNull(recordTypes);
        if (!File.Exists(file))
            throw new CohortException(file, "$", "There is no such cohort file.");
        string text;
        try
        {
            text = AtomicFile.ReadText(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new CohortException(file, "$", exception.Message, exception);
        }

        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
        }
        catch (JsonException exception)
        {
            throw new CohortException(file, "$", $"It is not JSON: {exception.Message}", exception);
        }

        var read = new Dictionary<Type, object>();
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new CohortException(file, "$", "A cohort is a JSON object of records.");
            var byName = recordTypes.ToDictionary(type => type.Name, StringComparer.Ordinal);
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (!byName.TryGetValue(member.Name, out var type))
                    throw new CohortException(file, $"$.{member.Name}", "There is no record of this name.");
                if (member.Value.ValueKind != JsonValueKind.Object)
                    throw new CohortException(file, $"$.{member.Name}", "A record is a JSON object of fields.");
                read[type] = ReadRecord(file, member.Name, member.Value.GetRawText(), type);
            }
        }

        Records.Clear();
        foreach (var (type, record) in read)
            Records[type] = record;
        cohortName = Path.GetFileNameWithoutExtension(file);
    }

    /// <summary>The cohort's record of this class, or one with the built-in defaults when the cohort has none.</summary>
    public static T GetItemOrDefault<T>()
        where T : class, new() => Records.TryGetValue(typeof(T), out var record) ? CopyOf((T)record) : new T();

    /// <summary>The A/B tests the player takes part in: one, the cohort.</summary>
    public static IReadOnlyList<string> GetAbTestUuidsAsList() => cohortName.Length > 0 ? ["cohort"] : [];

    public static IReadOnlyList<string> GetAbTestCohortNamesAsList() => cohortName.Length > 0 ? [cohortName] : [];

    private static object ReadRecord(string file, string name, string json, Type type)
    {
        try
        {
            var record = JsonSerializer.Deserialize(json, type, JsonRecords.Options)
                ?? throw new CohortException(file, $"$.{name}", "The record is null.");
            if (RecordCheck.Problems(record, file, JsonRecords.Options) is [var first, ..])
                throw new CohortException(file, $"$.{name}{first.Field[1..]}", first.Reason, first);
            return record;
        }
        catch (JsonException exception)
        {
            var path = exception.Path is { Length: > 1 } inner ? $"$.{name}{inner[1..]}" : $"$.{name}";
            var reason = exception.Message;
            var cut = reason.IndexOf(" Path: ", StringComparison.Ordinal);
            if (cut > 0)
                reason = reason[..cut];
            throw new CohortException(file, path, reason, exception);
        }
    }

    /// <summary>A fresh copy, so that a reader who changes a record does not change the cohort.</summary>
    private static T CopyOf<T>(T record)
        where T : class =>
        JsonSerializer.Deserialize<T>(JsonSerializer.Serialize(record, JsonRecords.Options), JsonRecords.Options)!;

    private static void Reset()
    {
        Records.Clear();
        cohortName = "";
    }
}
