namespace Pellucor.Engine.UI;

/// <summary>A component that knows how big its node wants to be, for the layout that places the node.</summary>
public interface ILayoutContent
{
    /// <summary>The wanted size; <paramref name="width"/> is the room offered across, when the layout limits it.</summary>
    Vector2 Measure(float? width);
}
