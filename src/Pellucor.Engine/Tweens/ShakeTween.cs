using Pellucor.Engine.Scenes;

namespace Pellucor.Engine.Tweens;

/// <summary>
/// Jitters around the start through <c>vibrato</c> points a second. Each point heads back across the start, turned by
/// up to <c>randomness</c> degrees; with fade-out the points shrink to nothing by the end.
/// </summary>
public sealed class ShakeTween : OffsetTween
{
    private readonly Vector3 strength;
    private readonly int vibrato;
    private readonly float randomness;
    private readonly bool fadeOut;
    private Vector3[] points = [];

    internal ShakeTween(
        Transform transform,
        TransformChannel channel,
        float seconds,
        Vector3 strength,
        int vibrato,
        float randomness,
        bool fadeOut
    )
        : base(transform, channel, seconds)
    {
        this.strength = strength;
        this.vibrato = Math.Max(1, vibrato);
        this.randomness = Math.Clamp(randomness, 0, 180);
        this.fadeOut = fadeOut;
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        var count = Math.Max(2, (int)MathF.Round(vibrato * Duration));
        points = new Vector3[count + 1];
        // Drawn from the game's seeded source, so that a replayed run shakes the same way.
        var random = Rand.Source;
        var direction = Vector3.Normalize(RandomVector(random) + new Vector3(0, 0, 1e-3f));
        for (var i = 0; i < count; i++)
        {
            var fade = fadeOut ? 1 - (float)i / count : 1;
            points[i] = direction * strength * fade;
            var axis = RandomVector(random);
            if (axis.LengthSquared() < 1e-6f)
                axis = Vector3.UnitY;
            var turn = Angles.ToRadians(((float)random.NextDouble() * 2 - 1) * randomness);
            direction = Vector3.Transform(-direction, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), turn));
        }
        points[count] = Vector3.Zero;
    }

    protected override Vector3 Offset(float t)
    {
        if (points.Length == 0 || t >= 1)
            return Vector3.Zero;
        var position = MathF.Max(0, t) * (points.Length - 1);
        var index = (int)position;
        var blend = position - index;
        var from = index == 0 ? Vector3.Zero : points[index - 1];
        return Vector3.Lerp(from, points[index], blend);
    }

    private static Vector3 RandomVector(RandomSource random) =>
        new((float)random.NextDouble() * 2 - 1, (float)random.NextDouble() * 2 - 1, (float)random.NextDouble() * 2 - 1);
}
