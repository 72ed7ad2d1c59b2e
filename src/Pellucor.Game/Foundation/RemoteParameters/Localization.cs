namespace Pellucor.Game.Foundation.RemoteParameters;

#pragma warning disable CA1707, CA1051, CA2227 // The remote service's field names and plain public fields.

/// <summary>Remote parameters: translated texts and the language picker. The values here are the built-in defaults.</summary>
public sealed class Localization
{
    public bool enableLocalization = false;
    public bool showSwitcherInSettings = false;
    public bool enableOnlyLocalAndEnglish = true;
}
