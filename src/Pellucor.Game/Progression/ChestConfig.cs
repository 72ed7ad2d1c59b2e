namespace Pellucor.Game.Progression;

/// <summary>A chest: the asset a reward bundle came from, whose look the opening screen takes.</summary>
public sealed class ChestConfig : DataAsset
{
#pragma warning disable CA1051 // Data fields under their stored names.
    public string Name = "";

    /// <summary>The chest's icon, by name.</summary>
    public string Icon = "";
#pragma warning restore CA1051
}
