namespace Pellucor.Content.Models.Props;

/// <summary>The seasons that change the foliage of the battle maps.</summary>
public enum Season
{
    Spring,
    Summer,
    Autumn,
    Winter,
}
