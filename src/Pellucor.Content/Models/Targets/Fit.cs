using Pellucor.Content.Models.Aircraft;

namespace Pellucor.Content.Models.Targets;

/// <summary>How a target is kitted out: the plain enemy, the player's own side, with a slat cage, or with armour plates.</summary>
public enum Fit
{
    Standard,
    Friendly,
    Protected,
    Armoured,
}
