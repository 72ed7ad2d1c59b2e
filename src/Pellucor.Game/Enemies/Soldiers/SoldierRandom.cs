namespace Pellucor.Game.Enemies;

/// <summary>
/// The soldiers' own random source. Every death reseeds it from the wall clock's milliseconds so that deaths vary from
/// run to run; being private to the soldiers, that leaves the game's shared source, and a seeded replay, untouched.
/// </summary>
public static class SoldierRandom
{
    public static RandomSource Source { get; } = new(Rand.DefaultSeed);

    static SoldierRandom() => Runtime.OnReset(() => Source.Reseed(Rand.DefaultSeed));

    /// <summary>Reseeds from the millisecond part (0 to 999) of the current wall-clock time.</summary>
    public static void ReseedFromClock() => Source.Reseed(Clock.UtcNow.Millisecond);

    /// <summary>A direction and strength for something thrown by a blast, the same rule for weapons and limbs.</summary>
    public static Vector3 LaunchImpulse(
        Vector3 position,
        Vector3 epicenter,
        float forceMin,
        float forceMax,
        float randomAngle,
        bool randomAxis
    )
    {
        if (epicenter.LengthSquared() < 1e-10f)
        {
            var force = Source.Range(0.33f, 2f);
            return Normalised(new Vector3(Source.Range(-1f, 1f), Source.Range(0.5f, 1f), Source.Range(-1f, 1f)))
                * force;
        }
        var t = MathF.Min(Vector3.Distance(position, epicenter) / 10, 1);
        var strength = forceMax + t * (forceMin - forceMax);
        var angle = Source.Range(-randomAngle, randomAngle) * MathF.PI / 180;
        var axis = randomAxis
            ? Normalised(new Vector3(Source.Range(-1f, 1f), Source.Range(-1f, 1f), Source.Range(-1f, 1f)))
            : Vector3.UnitY;
        var direction = Normalised(position - epicenter);
        if (axis != Vector3.Zero)
            direction = Vector3.Transform(direction, Quaternion.CreateFromAxisAngle(axis, angle));
        return direction * strength;
    }

    public static Vector3 Normalised(Vector3 v) => v.Length() > 0.00001f ? Vector3.Normalize(v) : Vector3.Zero;
}
