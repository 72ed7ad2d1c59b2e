namespace Pellucor.Engine.Tests;

/// <summary>
/// A fresh engine for each test, a scene to put objects in, and the error lines the test caused; a test that provokes
/// some checks and clears them, or it fails.
/// </summary>
public abstract class EngineFixture : IDisposable
{
    protected EngineFixture()
    {
        Runtime.Reset();
        Log.Written += Collect;
        Scene = SceneManager.Open("Test");
    }

    protected Scene Scene { get; }

    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        Log.Written -= Collect;
        Runtime.Reset();
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    protected SceneObject Spawn(string name = "Item") => Scene.Add(new SceneObject(name));

    protected static void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Runtime.Step();
    }

    private void Collect(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Errors.Add(message);
    }
}
