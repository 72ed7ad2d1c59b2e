/*
 * Carries a finished level's outcome in public fields, which keep their defaults until a caller
 * sets them.
 */
namespace Pellucor.Publisher;

/// <summary>A level end, for the publisher's analytics.</summary>
public sealed class GameFinishedParameters
{
    public bool status;
    public float score;
    public string level = "";
    /// <summary>
    /// Starts empty rather than null, so it can be enumerated even when unset.
    /// </summary>
    public IReadOnlyDictionary<string, object?> eventProperties = new Dictionary<string, object?>();
    public IReadOnlyDictionary<string, object?> eventContextProperties = new Dictionary<string, object?>();
}
