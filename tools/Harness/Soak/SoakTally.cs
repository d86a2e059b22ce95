namespace Kelvoran.Harness.Soak;

/// <summary>The running counts of a soak.</summary>
internal sealed class SoakTally
{
    public int Battles { get; set; }
    public int Finished { get; set; }
    public int Recovered { get; set; }
    public int Stuck { get; set; }
    public int Desyncs { get; set; }
    public int Exceptions { get; set; }
    public int Lapses { get; set; }
    public int LostData { get; set; }

    /// <summary>Boards that differed after a reply was lost to a fault, when the server had gone on.</summary>
    public int Drifts { get; set; }

    /// <summary>How often faults struck.</summary>
    public int Struck { get; set; }

    /// <summary>The pictures and sounds that a client looked for in vain.</summary>
    public HashSet<string> MissingAssets { get; } = [];

    public HashSet<string> MissingCaptions { get; } = [];

    public SortedDictionary<string, int> Mix { get; } = new(StringComparer.Ordinal);

    /// <summary>The counts of the battles under each kind of fault.</summary>
    public SortedDictionary<string, FaultFigures> ByFault { get; } = new(StringComparer.Ordinal);

    public void Count(SoakKind kind, SoakEnding ending)
    {
        Battles++;
        var key = $"{kind}/{ending}";
        Mix[key] = Mix.GetValueOrDefault(key) + 1;
    }

    /// <summary>The counts so far, to tell what one battle added.</summary>
    public FaultFigures Counts() => new(Battles, Finished, Recovered, Stuck, Desyncs, Exceptions, LostData, Drifts, Struck);

    /// <summary>Adds what happened since <paramref name="before"/> to a kind of fault.</summary>
    public void Attribute(string fault, FaultFigures before) =>
        ByFault[fault] = ByFault.GetValueOrDefault(fault, FaultFigures.None) + (Counts() - before);

    public SoakFigures Figures(double seconds) => new(
        Battles, Finished, Stuck, Desyncs, Exceptions, MissingAssets.Count, MissingCaptions.Count,
        Math.Round(seconds / Math.Max(1, Battles), 2), Lapses, Mix)
    {
        Recovered = Recovered,
        LostData = LostData,
        Drifts = Drifts,
        Faults = ByFault,
    };
}
