using Pellucor.Engine;

namespace Pellucor.Testing;

/// <summary>
/// A test on a fresh engine that fails when anything logs an error it did not expect: an exception in a hook counts.
/// Expect a line with <c>Log.Expect</c> before provoking it.
/// </summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Runtime.Reset();
        Log = new LogRecorder();
    }

    protected LogRecorder Log { get; }

    public void Dispose()
    {
        CleanUp();
        Log.Dispose();
        Runtime.Reset();
        GC.SuppressFinalize(this);
        Log.AssertClean();
    }

    /// <summary>Undoes what the test hooked up beyond the engine, before the engine is reset.</summary>
    protected virtual void CleanUp() { }

    protected static void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Runtime.Step();
    }
}
