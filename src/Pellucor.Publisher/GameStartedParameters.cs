namespace Pellucor.Publisher;

/// <summary>A level start, for the publisher's analytics.</summary>
public sealed class GameStartedParameters
{
    public string level = "";
    public IReadOnlyDictionary<string, object?> eventProperties = new Dictionary<string, object?>();
    public IReadOnlyDictionary<string, object?> eventContextProperties = new Dictionary<string, object?>();
}
