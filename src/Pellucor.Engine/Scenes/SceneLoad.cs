using Pellucor.Engine.Timing;

namespace Pellucor.Engine.Scenes;

/// <summary>
/// A scene load. The scene is built dormant while progress climbs to 0.9; with activation allowed it comes alive at
/// the end of a frame and the load is done. A routine can yield it and an async method can await it.
/// </summary>
public sealed class SceneLoad
{
    internal SceneLoad(SceneEntry entry, bool immediate)
    {
        Entry = entry;
        Immediate = immediate;
    }

    public SceneEntry Entry { get; }

    /// <summary>0 to 0.9 while loading, 1 when done.</summary>
    public float Progress { get; internal set; }

    /// <summary>While false the load stops at 0.9.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; private set; }

    /// <summary>The scene, once it has been built.</summary>
    public Scene? Scene => Built;

    /// <summary>Raised once the scene came alive.</summary>
    public event Action<SceneLoad>? Completed;

    internal Scene? Built { get; set; }

    internal bool Immediate { get; }

    internal int FramesBuilt { get; set; }

    public WaitAwaiter GetAwaiter() => Wait.Until(() => IsDone).GetAwaiter();

    internal void Finish()
    {
        Progress = 1;
        IsDone = true;
        try
        {
            Completed?.Invoke(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
