using Kelvoran.Harness.Roaming;

namespace Kelvoran.Dev;

/// <summary>Lets a random player roam every screen of a new game on the local server, and reports whatever went wrong.</summary>
public sealed class RoamCommand : Command
{
    public override string Name => "roam";
    public override string Usage => "[--minutes M] [--seed S] [--from title|home]";
    public override string Summary => "Taps, drags and types at random for M minutes (60) of game time, from a new game's title or from home.";

    public override int Run(Arguments arguments)
    {
        var minutes = arguments.Option("minutes", 60);
        if (minutes < 1) throw new UsageException("--minutes must be at least 1.");
        var start = arguments.Option("from") ?? "title";
        if (start is not ("title" or "home")) throw new UsageException("--from is title or home.");
        var roam = new Roam(arguments.Option("seed", 1), Console.Error.WriteLine) { FromHome = start == "home" };
        var figures = roam.Run(minutes);
        return Report(figures, figures.IsClean);
    }
}
