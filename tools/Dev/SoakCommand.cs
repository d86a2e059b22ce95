/*
 * Turns the options into one SoakBatch, runs it and reports its figures, with their IsClean as the
 * verdict. Messages and progress both go to the error stream.
 */
using Kelvoran.Harness.Faults;
using Kelvoran.Harness.Soak;

namespace Kelvoran.Dev;

/// <summary>Plays whole headless clients against the local server by pointer, and reports whatever went wrong.</summary>
public sealed class SoakCommand : Command
{
    public override string Name => "soak";
    public override string Usage => "[--battles N] [--seed S] [--faults [--outside PERCENT]]";
    public override string Summary => "Plays N battles (20) from home to the result and back, checking clients against the server; with --faults over a bad network, which strikes from home on in PERCENT (50) of the series.";

    public override int Run(Arguments arguments)
    {
        var battles = arguments.Option("battles", 20);
        if (battles < 1) throw new UsageException("--battles must be at least 1.");
        // Without --faults the list of faults is empty; with it, every FaultKind is in play. The
        // outside share is read either way, and 50 percent becomes 0.5.
        var batch = new SoakBatch(Console.Error.WriteLine)
        {
            Progress = Console.Error.WriteLine,
            Faults = arguments.Flag("faults") ? Enum.GetValues<FaultKind>() : [],
            OutsideShare = arguments.Option("outside", 50) / 100.0,
        };
        // The seed is 1 unless given, so two runs without the option start from the same one.
        var figures = batch.Run(battles, arguments.Option("seed", 1));
        return Report(figures, figures.IsClean);
    }
}
