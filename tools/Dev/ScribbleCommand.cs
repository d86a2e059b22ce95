namespace Kelvoran.Dev;

/// <summary>Keeps the preference file busy. The test that kills a program in mid-write drives it.</summary>
public sealed class ScribbleCommand : Command
{
    public const string Kept = "kept";
    public const string Count = "count";

    public override string Name => "scribble";
    public override string Usage => "DIR";
    public override string Summary => "Stores a preference in DIR, then changes another one until it is killed.";

    public override int Run(Arguments arguments)
    {
        var folder = arguments.Required(0);
        using (var first = new World(folder))
        using (first.Enter())
        {
            // A large file keeps each write long enough for a kill to land inside it.
            Preferences.SetString(Kept, new string('間', 100_000));
        }

        using var world = new World(folder);
        using var _ = world.Enter();
        world.Log.Written += entry => Console.WriteLine(entry);
        for (var count = 1; ; count++)
        {
            Preferences.SetInt(Count, count);
            if (count % 100 == 0)
                Console.WriteLine($"changed {count}");
            Thread.Sleep(1);
        }
    }
}
