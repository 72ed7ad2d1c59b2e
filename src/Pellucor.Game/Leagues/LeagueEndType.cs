namespace Pellucor.Game.Leagues;

/// <summary>How a league ended for the player.</summary>
public enum LeagueEndType
{
    RankUp = 0,
    RankDown = 1,
    RankStay = 2,
}
