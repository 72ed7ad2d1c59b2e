namespace Pellucor.Game.Tests;

/// <summary>A test on a fresh engine and fresh preferences that fails on any error line it did not expect.</summary>
public abstract class GameTest : IDisposable
{
    protected GameTest()
    {
        Runtime.Reset();
        Preferences.DeleteAll();
        Log = new LogRecorder();
    }

    protected LogRecorder Log { get; }

    public void Dispose()
    {
        CleanUp();
        Log.Dispose();
        Preferences.DeleteAll();
        Runtime.Reset();
        GC.SuppressFinalize(this);
        Log.AssertClean();
    }

    /// <summary>Undoes what the test set up beyond the engine, before the engine is reset.</summary>
    protected virtual void CleanUp() { }
}
