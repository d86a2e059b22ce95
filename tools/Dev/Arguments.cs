namespace Kelvoran.Dev;

/// <summary>A command's arguments: plain words, options written as "--name value", and flags written as "--name".</summary>
public sealed class Arguments
{
    private readonly List<string> words = [];
    private readonly Dictionary<string, string> options = [];

    public Arguments(ReadOnlySpan<string> args)
    {
        for (var i = 0; i < args.Length; i++)
        {
            if (!args[i].StartsWith("--"))
                words.Add(args[i]);
            else if (i + 1 < args.Length && !args[i + 1].StartsWith("--"))
                options[args[i][2..]] = args[++i];
            else
                options[args[i][2..]] = "";
        }
    }

    public string? Optional(int position) => words.ElementAtOrDefault(position);

    public string Required(int position) => Optional(position) ?? throw new UsageException("An argument is missing.");

    public string? Option(string name) => options.GetValueOrDefault(name);

    /// <summary>Whether the option was given, with or without a value.</summary>
    public bool Flag(string name) => options.ContainsKey(name);

    public int Option(string name, int fallback) =>
        Option(name) is not { } text ? fallback
        : int.TryParse(text, out var number) ? number
        : throw new UsageException($"--{name} needs a number.");
}
