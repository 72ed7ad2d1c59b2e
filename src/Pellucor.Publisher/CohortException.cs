namespace Pellucor.Publisher;

/// <summary>A cohort file that cannot be used: which file, which field and why. The game refuses to start on it.</summary>
public sealed class CohortException(string file, string field, string reason, Exception? inner = null)
    : Exception($"{file}: {field}: {reason}", inner)
{
    public string File { get; } = file;

    /// <summary>The JSON path of the faulty member, such as $.Economy.price; $ for the file itself.</summary>
    public string Field { get; } = field;

    public string Reason { get; } = reason;
}
