using System.Text.Json.Serialization;

namespace Pellucor.Engine.Assets;

/// <summary>
/// Numbers a designer tunes, read from one JSON file under assets/data. One object per file for the whole run:
/// shared by all who hold it, mutable, compared by identity. Another asset's field names it by its id.
/// </summary>
public abstract class DataAsset
{
    /// <summary>The file's name without its folder and extension, unique among assets of its kind.</summary>
    [JsonIgnore]
    public string Id { get; internal set; } = "";

    /// <summary>The file it was read from, for messages.</summary>
    [JsonIgnore]
    public string File { get; internal set; } = "";

    /// <summary>
    /// Checks that the loaded values make sense together, after every reference was resolved: each problem names
    /// the field, such as ("$.Price", "must not be negative").
    /// </summary>
    protected internal virtual IEnumerable<(string Field, string Problem)> Validate() => [];

    public override string ToString() => $"{GetType().Name} {Id}";
}
