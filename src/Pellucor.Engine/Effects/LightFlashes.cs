/*
 * Packs the lit flashes into the front of one fixed array, with count marking where they end. Add
 * and Advance rewrite those slots in place, and Active is a view of the same memory, so read it
 * afresh after either.
 */
namespace Pellucor.Engine.Effects;

/// <summary>The flashes lit now, for the renderer to add as point lights; the brightest are kept when there are many.</summary>
public static class LightFlashes
{
    public const int Capacity = 32;

    private static readonly LightFlash[] Lit = new LightFlash[Capacity];
    private static int count;

    public static ReadOnlySpan<LightFlash> Active => Lit.AsSpan(0, count);

    public static void Add(Vector3 position, Color color, float intensity, float range, float seconds)
    {
        var flash = new LightFlash
        {
            Position = position,
            Color = color,
            Intensity = intensity,
            StartIntensity = intensity,
            Range = range,
            Seconds = Math.Max(seconds, 0.001f),
        };
        if (count < Capacity)
        {
            Lit[count++] = flash;
            return;
        }
        var dimmest = 0;
        for (var i = 1; i < count; i++)
            if (Lit[i].Intensity < Lit[dimmest].Intensity)
                dimmest = i;
        // Compares brightness as faded by now, not at the start; a newcomer no brighter than the
        // dimmest is dropped.
        if (Lit[dimmest].Intensity < intensity)
            Lit[dimmest] = flash;
    }

    internal static void Advance(float seconds)
    {
        for (var i = 0; i < count; i++)
        {
            ref var flash = ref Lit[i];
            flash.Age += seconds;
            if (flash.Age >= flash.Seconds)
            {
                // The last flash fills the gap, and stepping i back lets it age in this same pass.
                Lit[i--] = Lit[--count];
                continue;
            }
            // Quick to fade at first, as a fireball's light does.
            var left = 1 - flash.Age / flash.Seconds;
            // Halfway through its life, a flash that began at 8 is down to 8 * 0.5 * 0.5 = 2.
            flash.Intensity = flash.StartIntensity * left * left;
        }
    }

    internal static void Reset() => count = 0;
}
