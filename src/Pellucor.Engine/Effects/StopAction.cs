namespace Pellucor.Engine.Effects;

/// <summary>What a particle system does to its object once it stopped and its last particle died.</summary>
public enum StopAction
{
    None,

    /// <summary>Switches the object off, which hands a pooled copy back to its pool.</summary>
    Deactivate,

    Destroy,
}
