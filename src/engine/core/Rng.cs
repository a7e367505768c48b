namespace Pellan.Engine;

/// <summary>A stream of random numbers (SplitMix64). Copying the value saves its state.</summary>
public struct RandomStream(long seed)
{
    ulong _state = (ulong)seed;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float NextFloat() => (NextBits() >> 40) / (float)(1 << 24);

    public float Range(float min, float max) => min + (max - min) * NextFloat();

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>; an empty range gives its start.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(NextBits() % (ulong)((long)max - min)));

    public Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }

    ulong NextBits()
    {
        ulong bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}

/// <summary>The game's shared random numbers, seeded at launch. What is only decoration keeps a stream of its own.</summary>
public static class Rng
{
    static RandomStream _stream;

    public static RandomStream State { get => _stream; set => _stream = value; }

    public static void Seed(long seed) => _stream = new RandomStream(seed);

    /// <inheritdoc cref="RandomStream.NextFloat"/>
    public static float NextFloat() => _stream.NextFloat();

    public static float Range(float min, float max) => _stream.Range(min, max);

    /// <inheritdoc cref="RandomStream.Range(int, int)"/>
    public static int Range(int min, int max) => _stream.Range(min, max);

    public static Vector3 InsideUnitSphere() => _stream.InsideUnitSphere();
}
