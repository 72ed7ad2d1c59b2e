namespace Pellucor.Engine.Tweens;

/// <summary>What a looping tween does at the end of each cycle.</summary>
public enum LoopType
{
    /// <summary>Jumps back to the start and plays again.</summary>
    Restart,

    /// <summary>Plays backward on every second cycle.</summary>
    Yoyo,

    /// <summary>Each cycle continues from where the last ended, adding the change again.</summary>
    Incremental,
}
