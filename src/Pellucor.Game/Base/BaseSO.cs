using System.ComponentModel.DataAnnotations;

namespace Pellucor.Game.Base;

/// <summary>
/// One diorama of the home base: its name (also its localization key), the hammers that each of its pieces costs in
/// building order, the model that it is built from, and the share of a level's experience that it adds once current.
/// </summary>
public sealed class BaseSO : DataAsset
{
#pragma warning disable CA1051, CA1002, CA2227, IDE1006 // Data fields under their stored names.
    [Length(1, 60)]
    public string baseName = "";

    /// <summary>The hammer cost of each piece; every cost is positive.</summary>
    [MinLength(1)]
    [Range(1, 1_000_000)]
    public List<int> hammer = [];

    /// <summary>The model of the diorama, whose pieces stand in building order.</summary>
    [Named("model")]
    public string baseContainer = "";

    /// <summary>The experience bonus as a share of the level's experience: 0.05 is 5 %.</summary>
    [Range(0, 10)]
    public float bonusXP;
#pragma warning restore CA1051, CA1002, CA2227, IDE1006
}
