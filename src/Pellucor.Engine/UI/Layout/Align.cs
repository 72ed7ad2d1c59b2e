namespace Pellucor.Engine.UI;

/// <summary>Where things sit along one axis of the room they are given.</summary>
public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Across a row or column: as wide as the room.</summary>
    Stretch,
}
