using Pellucor.Dev.Player;

namespace Pellucor.Dev.Tour;

/// <summary>
/// One picture of the tour: how a player reaches the screen from a fresh start, and its name. A stop outside the
/// sample is one of a long series that the quick tour shows only a few of.
/// </summary>
public sealed record TourStop(string Name, Action<ScriptedPlayer> Reach)
{
    public bool InSample { get; init; } = true;
}
