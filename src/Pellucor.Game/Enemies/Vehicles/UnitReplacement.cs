namespace Pellucor.Game.Enemies.Vehicles;

/// <summary>A rule of the unit replacer: scene units named after the source become one of the replacements.</summary>
#pragma warning disable CA1051, CA1819, IDE1006 // Fields under the names that every neighbour reads.
public sealed class UnitReplacement
{
    public Template? sourceTemplate;
    public Template[] replacementTemplates = [];
}
