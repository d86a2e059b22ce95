using Kelvoran.Harness.Roaming;

namespace Kelvoran.Dev;

/// <summary>Lets a random player roam every screen of a new game on the local server, and reports whatever went wrong.</summary>
public sealed class RoamCommand : Command
{
    public override string Name => "roam";
    public override string Usage => "[--minutes M] [--seed S]";
    public override string Summary => "Taps, drags and types at random for M minutes (60) of game time, from the title onwards.";

    public override int Run(Arguments arguments)
    {
        var minutes = arguments.Option("minutes", 60);
        if (minutes < 1) throw new UsageException("--minutes must be at least 1.");
        var figures = new Roam(arguments.Option("seed", 1), Console.Error.WriteLine).Run(minutes);
        return Report(figures, figures.IsClean);
    }
}
