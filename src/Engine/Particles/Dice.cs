namespace Kelvoran.Engine.Particles;

/// <summary>Cheap random numbers that repeat for a seed and leave the world's own sequence alone.</summary>
internal struct Dice(uint seed)
{
    private uint state = seed;

    /// <summary>From 0 up to but excluding 1.</summary>
    public float Next() => (NextBits() >> 8) / (float)(1 << 24);

    /// <summary>A sequence of its own, however much of which is used.</summary>
    public Dice Split() => new(NextBits());

    public uint NextBits()
    {
        var bits = state += 0x9E3779B9;
        bits = (bits ^ bits >> 16) * 0x85EBCA6B;
        bits = (bits ^ bits >> 13) * 0xC2B2AE35;
        return bits ^ bits >> 16;
    }
}
