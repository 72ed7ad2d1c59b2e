namespace Pellucor.Game.Battle;

/// <summary>Puts its object on the HUD's target indicators while it is enabled.</summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that every neighbour reads.
public sealed class Target : Component
{
    public Color targetColor = Color.White;
    public bool needBoxIndicator = true;
    public bool needSAMIndicator;
    public bool needSAMMissileIndicator;
    public bool needArrowIndicator;
}
