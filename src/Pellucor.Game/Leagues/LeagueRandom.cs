namespace Pellucor.Game.Leagues;

/// <summary>
/// The one random draw of every league move: from the first bound toward the second, the second left out, so that
/// reversed bounds such as (3, -10) give 3 down to -9; equal bounds give that value.
/// </summary>
public static class LeagueRandom
{
    public static int Range(int first, int second) => Rand.Range(first, second);
}
