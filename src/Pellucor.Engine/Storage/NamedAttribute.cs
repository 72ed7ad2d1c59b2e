namespace Pellucor.Engine.Storage;

/// <summary>
/// A text, or list of texts, that names something in a catalogue of the game, such as a model or a sound: a name
/// the catalogue does not hold is refused when the file is read, like a dangling id.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NamedAttribute(string catalogue) : Attribute
{
    public string Catalogue { get; } = catalogue;
}
