using System.Text.Json;

namespace Kelvoran.Dev;

/// <summary>One ./dev command. Deriving from this class is all it takes to add one.</summary>
public abstract class Command
{
    public abstract string Name { get; }

    /// <summary>The arguments as the help shows them, such as "DIR [FILTER]".</summary>
    public virtual string Usage => "";

    public abstract string Summary { get; }

    /// <summary>Runs the command and returns the exit code.</summary>
    public abstract int Run(Arguments arguments);

    /// <summary>Prints a measurement as the closing line of JSON and returns the exit code that goes with it.</summary>
    protected static int Report(object figures, bool passed)
    {
        Console.WriteLine(JsonSerializer.Serialize(figures, JsonSerializerOptions.Web));
        return passed ? 0 : 1;
    }
}
