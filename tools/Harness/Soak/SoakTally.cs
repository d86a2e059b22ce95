namespace Kelvoran.Harness.Soak;

/// <summary>The running counts of a soak.</summary>
internal sealed class SoakTally
{
    public int Battles { get; set; }
    public int Finished { get; set; }
    public int Stuck { get; set; }
    public int Desyncs { get; set; }
    public int Exceptions { get; set; }
    public int Lapses { get; set; }

    /// <summary>The pictures and sounds that a client looked for in vain.</summary>
    public HashSet<string> MissingAssets { get; } = [];

    public HashSet<string> MissingCaptions { get; } = [];

    public SortedDictionary<string, int> Mix { get; } = new(StringComparer.Ordinal);

    public void Count(SoakKind kind, SoakEnding ending)
    {
        Battles++;
        var key = $"{kind}/{ending}";
        Mix[key] = Mix.GetValueOrDefault(key) + 1;
    }

    public SoakFigures Figures(double seconds) => new(
        Battles, Finished, Stuck, Desyncs, Exceptions, MissingAssets.Count, MissingCaptions.Count,
        Math.Round(seconds / Math.Max(1, Battles), 2), Lapses, Mix);
}
