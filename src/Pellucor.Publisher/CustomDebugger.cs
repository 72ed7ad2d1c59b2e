namespace Pellucor.Publisher;

/// <summary>A page of the debug menu that the game adds: its title, its place in the list, and its widgets.</summary>
public abstract class CustomDebugger
{
    public abstract string GetTitle();

    public virtual int GetOrderIndex() => 0;

    public abstract void SetupScreen(IDebugScreen screen);
}
