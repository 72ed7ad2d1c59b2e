using Pellucor.Dev.Player;

namespace Pellucor.Dev.Tour;

/// <summary>
/// One picture of the tour: how a player reaches the screen from a fresh start, and its name.
/// </summary>
public sealed record TourStop(string Name, Action<ScriptedPlayer> Reach);
