namespace Pellucor.Content.Effects;

/// <summary>How big a blast is, from a cannon shell to a heavy bomb.</summary>
public enum EffectSize
{
    Small,
    Medium,
    Large,
    Huge,
}
