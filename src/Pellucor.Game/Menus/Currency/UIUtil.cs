using System.Collections;
using System.Globalization;

namespace Pellucor.Game.Menus;

/// <summary>Counting a shown number to a new value.</summary>
public static class UIUtil
{
    private const float IncreaseSeconds = 0.5f;

    /// <summary>
    /// Moves the number on a label from the start to the start plus the points in half a second of game time, one
    /// step a frame, and always ends on the exact sum.
    /// </summary>
    public static IEnumerator AddPointsSlowly(Label pointsText, int startPoints, int pointsToAdd)
    {
        var endPoints = startPoints + pointsToAdd;
        var startTime = Time.Now;
        while (true)
        {
            var elapsed = Time.Now - startTime;
            if (elapsed > IncreaseSeconds)
            {
                pointsText.Text = Decimal(endPoints);
                yield break;
            }
            pointsText.Text = Decimal(ShownPoints(startPoints, pointsToAdd, elapsed));
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// A number as the balances and the counted rewards write it: plain digits with no grouping, a leading minus when
    /// negative.
    /// </summary>
    public static string Decimal(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The value shown after some seconds; halves go to the even neighbour.</summary>
    public static int ShownPoints(int startPoints, int pointsToAdd, float elapsed) =>
        (int)MathF.Round(elapsed * pointsToAdd / IncreaseSeconds + startPoints, MidpointRounding.ToEven);
}
