/*
 * Gives a Rect punches of scale, place and turn and a shake of its turn, each as a tween of a
 * value from 0 to 1. The punches share Swing, which turns that value into a factor for the punch
 * strength; ShakeRotation instead follows random points that Shaken reads between. All add their
 * offset to a start value taken when the tween starts.
 */
namespace Pellucor.Game.Menus;

/// <summary>Punches and shakes of an interface rectangle, which keeps its scale, place and turn apart from a transform.</summary>
public static class UiPunch
{
    public static FloatTween PunchScale(
        this Rect rect,
        Vector2 punch,
        float seconds,
        int vibrato = 10,
        float elasticity = 1
    )
    {
        // Only a placeholder: the begin callback reads the real scale when the tween starts, so a
        // change made during a delay is respected.
        var start = Vector2.One;
        return Swing(rect, seconds, () => start = rect.Scale, s => rect.Scale = start + punch * s, vibrato, elasticity);
    }

    public static FloatTween PunchPosition(
        this Rect rect,
        Vector2 punch,
        float seconds,
        int vibrato = 10,
        float elasticity = 1
    )
    {
        var start = Vector2.Zero;
        return Swing(
            rect,
            seconds,
            () => start = rect.Position,
            s => rect.Position = start + punch * s,
            vibrato,
            elasticity
        );
    }

    /// <summary>Punches the turn about the screen's axis by degrees.</summary>
    public static FloatTween PunchRotation(
        this Rect rect,
        float degrees,
        float seconds,
        int vibrato = 10,
        float elasticity = 1
    )
    {
        var start = 0f;
        return Swing(
            rect,
            seconds,
            () => start = rect.Rotation,
            s => rect.Rotation = start + degrees * s,
            vibrato,
            elasticity
        );
    }

    /// <summary>Jitters the turn about the screen's axis through <paramref name="vibrato"/> points a second.</summary>
    public static FloatTween ShakeRotation(
        this Rect rect,
        float seconds,
        float degrees,
        int vibrato = 10,
        bool fadeOut = true
    )
    {
        var start = 0f;
        // One point for each step plus a final one: vibrato 10 over 1 s gives 11. The lower bound
        // of 2 steps keeps at least three points for very short shakes.
        var points = new float[Math.Max(2, (int)MathF.Round(Math.Max(1, vibrato) * seconds)) + 1];
        return Tween
            .Value(0f, 1f, seconds, t => rect.Rotation = start + Shaken(points, t))
            .SetEase(Ease.Linear)
            .SetTarget(rect)
            .OnStart(() =>
            {
                start = rect.Rotation;
                var side = Rand.Chance(0.5f) ? 1 : -1;
                for (var i = 0; i < points.Length - 1; i++)
                {
                    // Falls evenly towards the end: with 11 points, point 5 has fade 0.5, so 10
                    // degrees give a size of 2.5 to 5 there.
                    var fade = fadeOut ? 1 - (float)i / (points.Length - 1) : 1;
                    points[i] = side * degrees * fade * Rand.Range(0.5f, 1f);
                    // Swapping sides makes neighbouring points pull opposite ways, which makes the
                    // shake.
                    side = -side;
                }
                // The last point is zero, so the turn runs back to where it started.
                points[^1] = 0;
            });
    }

    private static float Shaken(float[] points, float t)
    {
        if (t >= 1)
            return 0;
        // Place along the points: with 11 points, t = 0.25 gives 2.5, halfway between points 2 and
        // 3.
        var at = MathF.Max(0, t) * (points.Length - 1);
        var i = (int)at;
        return points[i] + (points[Math.Min(i + 1, points.Length - 1)] - points[i]) * (at - i);
    }

    /// <summary>
    /// The tween itself stays linear because PunchTween.Swing shapes the motion. Vibrato is raised
    /// to at least 1 and elasticity held within 0 to 1 before they reach it.
    /// </summary>
    private static FloatTween Swing(
        Rect rect,
        float seconds,
        Action begin,
        Action<float> apply,
        int vibrato,
        float elasticity
    ) =>
        Tween
            .Value(0f, 1f, seconds, t => apply(PunchTween.Swing(t, Math.Max(1, vibrato), Math.Clamp(elasticity, 0, 1))))
            .SetEase(Ease.Linear)
            .SetTarget(rect)
            .OnStart(begin);
}
