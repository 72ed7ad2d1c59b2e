namespace Pellucor.Engine.Scenes;

/// <summary>
/// An asynchronous scene load. The scene is built dormant while progress climbs to 0.9; with activation allowed it
/// comes alive at the end of a frame and the load is done.
/// </summary>
public sealed class SceneLoad
{
    internal SceneLoad(SceneEntry entry) => Entry = entry;

    internal SceneEntry Entry { get; }

    internal Scene? Built { get; set; }

    public string SceneName => Entry.Name;

    /// <summary>0 to 0.9 while loading, 1 when done.</summary>
    public float Progress { get; internal set; }

    /// <summary>While false the load stops at 0.9.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    public event Action<SceneLoad>? Completed;

    internal void Finish()
    {
        Progress = 1;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
