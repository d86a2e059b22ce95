/*
 * Turns the options into one RulesBatch over the master tables in the content folder, and reports
 * its figures with a verdict.
 */
using Kelvoran.Harness.Bots;

namespace Kelvoran.Dev;

/// <summary>Plays bot battles on the rules engine alone, and reports their soundness, speed and balance.</summary>
public sealed class RulesCommand : Command
{
    public override string Name => "rules";
    public override string Usage => "[--battles N] [--seed S] [--random PERCENT]";
    public override string Summary => "Plays seeded battles with random decks; PERCENT (10) of the moves are random too.";

    public override int Run(Arguments arguments)
    {
        var battles = arguments.Option("battles", 10_000);
        var random = arguments.Option("random", 10);
        // Checked before the tables are loaded, so a bad option costs no loading time. Both 0 and
        // 100 percent are allowed.
        if (battles < 1 || random is < 0 or > 100)
            throw new UsageException("--battles must be at least 1, and --random between 0 and 100.");

        var tables = MasterTables.LoadFolder(Path.Combine(Installation.Root, "content", "tables"), Console.Error.WriteLine);
        // Whim is a share, so 10 percent becomes 0.1; the divisor is a double because 10 / 100 in
        // integers would give 0.
        var batch = new RulesBatch(tables, Console.Error.WriteLine) { Whim = random / 100.0 };
        var figures = batch.Run(battles, arguments.Option("seed", 1));
        // A batch that finishes 9,999 of 10,000 battles fails even without a violation.
        return Report(figures, figures.Finished == battles && figures.Violations == 0);
    }
}
