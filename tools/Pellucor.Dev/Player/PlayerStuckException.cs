namespace Pellucor.Dev.Player;

/// <summary>The scripted player could not do what a person would have done next, and says why.</summary>
public sealed class PlayerStuckException(string message) : Exception(message);
