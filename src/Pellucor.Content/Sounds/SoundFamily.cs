namespace Pellucor.Content.Sounds;

/// <summary>
/// Kinds of sound; each has a loudness that its members are mastered to, so that a family sits together.
/// </summary>
public enum SoundFamily
{
    Explosion,
    Gun,
    Launch,
    Impact,
    EngineLoop,
    Ambience,
    Warning,
    Radio,
    Voice,
    Interface,
    Reward,
    Music,
}
