namespace Pellucor.Game.Leagues;

/// <summary>
/// The player as the ranking rows show them: the saved name and the player's own picture. Until the player keeps a
/// profile of their own, the name is "YOU" and the picture is the avatar set's first, the default one.
/// </summary>
public static class LeaguePlayer
{
    public const string DefaultName = "YOU";

    public static string GetPlayerName() => DefaultName;

    /// <summary>The player's own picture, or null when they have none and the row keeps its own.</summary>
    public static UiPicture? GetPlayerIconSprite() => null;
}
