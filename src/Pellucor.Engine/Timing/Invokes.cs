namespace Pellucor.Engine.Timing;

/// <summary>Delayed calls, which die with their component.</summary>
public static class Invokes
{
    internal static void CancelAll(Scenes.Component component) { }

    internal static void Reset() { }
}
