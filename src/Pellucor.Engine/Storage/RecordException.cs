using System.Text.Json;

namespace Pellucor.Engine.Storage;

/// <summary>A record or data file that does not read: which file, which field and why.</summary>
public sealed class RecordException(string file, string field, string reason, Exception? inner = null)
    : Exception($"{file}: {field}: {reason}", inner)
{
    public string File { get; } = file;

    /// <summary>The JSON path of the faulty member, such as $.Weapons[2].Speed.</summary>
    public string Field { get; } = field;

    public string Reason { get; } = reason;

    internal static RecordException From(string file, JsonException exception)
    {
        var reason = exception.Message;
        // The serializer appends its own copy of the path and position; the field is named up front instead.
        var cut = reason.IndexOf(" Path: ", StringComparison.Ordinal);
        if (cut > 0)
            reason = reason[..cut];
        if (exception.LineNumber is { } line)
            reason += $" (line {line + 1})";
        return new RecordException(file, exception.Path ?? "$", reason, exception);
    }
}
