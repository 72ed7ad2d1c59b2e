using Pellucor.Game.Progression.Profile;

namespace Pellucor.Game.Leagues;

/// <summary>The player as the ranking rows show them: the saved name and the player's own picture.</summary>
public static class LeaguePlayer
{
    /// <summary>The name of the player's row while the player may not name themselves.</summary>
    public const string DefaultName = "YOU";

    public static string GetPlayerName() => PlayerProfileManager.Instance.GetPlayerName();

    /// <summary>The player's own picture, or null when they have none and the row keeps its own.</summary>
    public static UiPicture? GetPlayerIconSprite() => PlayerProfileManager.Instance.GetPlayerIconSprite();
}
