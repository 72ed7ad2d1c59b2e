using Pellucor.Engine.Tests.Scenes;

namespace Pellucor.Engine.Tests.Timing;

/// <summary>A fresh engine with one probe in a scene, past its first frame, and an empty list of the hooks it heard.</summary>
public abstract class ProbeHostTest : IDisposable
{
    protected ProbeHostTest()
    {
        Runtime.Reset();
        Host = SceneManager.Open("Test").Add(new SceneObject("Host")).Add(new Probe(Calls, "host"));
        Runtime.Step();
        Calls.Clear();
    }

    protected List<string> Calls { get; } = [];

    private protected Probe Host { get; }

    public void Dispose()
    {
        Runtime.Reset();
        GC.SuppressFinalize(this);
    }
}
