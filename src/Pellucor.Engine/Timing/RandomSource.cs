namespace Pellucor.Engine.Timing;

/// <summary>
/// A seeded generator (xoshiro128**): the same seed gives the same numbers on every machine and runtime. The game shares
/// one through <see cref="Rand"/>; a system that must not disturb that sequence keeps its own.
/// </summary>
public sealed class RandomSource
{
    private uint s0;
    private uint s1;
    private uint s2;
    private uint s3;

    public RandomSource(int seed) => Reseed(seed);

    public int Seed { get; private set; }

    /// <summary>Starts the sequence of the seed again.</summary>
    public void Reseed(int seed)
    {
        Seed = seed;
        // Spread the seed over the state with splitmix64, so that nearby seeds give unrelated sequences.
        var x = (ulong)(uint)seed;
        var a = SplitMix(ref x);
        var b = SplitMix(ref x);
        s0 = (uint)a;
        s1 = (uint)(a >> 32);
        s2 = (uint)b;
        s3 = (uint)(b >> 32);
    }

    public uint NextUInt()
    {
        var result = BitOperations.RotateLeft(s1 * 5, 7) * 9;
        var t = s1 << 9;
        s2 ^= s0;
        s3 ^= s1;
        s1 ^= s2;
        s0 ^= s3;
        s2 ^= t;
        s3 = BitOperations.RotateLeft(s3, 11);
        return result;
    }

    /// <summary>
    /// An integer from the first bound up to, but not including, the second. Equal bounds give that value; reversed
    /// bounds count down: Range(5, 2) gives 5, 4 or 3.
    /// </summary>
    public int Range(int from, int to)
    {
        if (from == to)
            return from;
        var span = (uint)Math.Abs((long)to - from);
        var offset = (int)Below(span);
        return to > from ? from + offset : from - offset;
    }

    /// <summary>A number between the bounds, both included; the order of the bounds does not matter.</summary>
    public float Range(float from, float to) => from + (to - from) * Value;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => (NextUInt() >> 8) * (1f / 16777215f);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public double NextDouble() => (((ulong)NextUInt() << 21) ^ (NextUInt() >> 11)) * (1.0 / (1UL << 53));

    /// <summary>True with the given probability from 0 to 1.</summary>
    public bool Chance(float probability) => NextDouble() < probability;

    /// <summary>A point inside or on the sphere of radius 1, evenly spread.</summary>
    public Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (point.LengthSquared() <= 1)
                    return point;
            }
        }
    }

    /// <summary>A point on the sphere of radius 1, evenly spread.</summary>
    public Vector3 OnUnitSphere
    {
        get
        {
            while (true)
            {
                var point = InsideUnitSphere;
                var length = point.LengthSquared();
                if (length > 1e-6f)
                    return point / MathF.Sqrt(length);
            }
        }
    }

    /// <summary>A point inside or on the circle of radius 1, evenly spread.</summary>
    public Vector2 InsideUnitCircle
    {
        get
        {
            while (true)
            {
                var point = new Vector2(Range(-1f, 1f), Range(-1f, 1f));
                if (point.LengthSquared() <= 1)
                    return point;
            }
        }
    }

    /// <summary>A rotation drawn evenly from all rotations.</summary>
    public Quaternion Rotation
    {
        get
        {
            while (true)
            {
                var q = new Quaternion(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                var length = q.LengthSquared();
                if (length is > 1e-6f and <= 1)
                    return Quaternion.Normalize(q);
            }
        }
    }

    /// <summary>One item of a list that is not empty.</summary>
    public T Pick<T>(IReadOnlyList<T> items)
    {
        if (items.Count == 0)
            throw new ArgumentException("There is nothing to pick from.", nameof(items));
        return items[Range(0, items.Count)];
    }

    /// <summary>Puts the list in a random order, each order as likely as any other.</summary>
    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var j = Range(0, i + 1);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }

    /// <summary>An even draw below the bound, without the bias of a plain remainder.</summary>
    private uint Below(uint bound)
    {
        var product = (ulong)NextUInt() * bound;
        var low = (uint)product;
        if (low < bound)
        {
            var threshold = (0u - bound) % bound;
            while (low < threshold)
            {
                product = (ulong)NextUInt() * bound;
                low = (uint)product;
            }
        }
        return (uint)(product >> 32);
    }

    private static ulong SplitMix(ref ulong x)
    {
        var z = x += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
