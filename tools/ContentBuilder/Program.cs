/*
 * Runs one command from the command line: with no plain words it builds the content, and the other
 * forms draw contact, waveform or review sheets. Words that start with two dashes become options
 * first, then the root directory is settled, and a switch over the remaining words picks the
 * command. The exit code is 0 on success, 1 for content faults and 2 when no form matches.
 */
using Kelvoran.ContentBuilder.Build;

const string Usage = """
    ContentBuilder [--root=DIR]         build DIR/content/ (this repository's by default) into DIR/artifacts/content/
    ContentBuilder preview OUT.png PATTERN... [--cell=640] [--width=2000] [--ground=#2A2F45] [--silhouette]
                                        draw the pictures that match "bundle[/atlas[/sprite]]" (with * and ?) on one sheet
    ContentBuilder sounds OUT.png       draw the waveform of every sound on one sheet
    ContentBuilder sheets DIR           draw the standard sheets of figures, cards, scenery and sounds
    """;

// "--cell=320" gives cell → 320, while a bare "--silhouette" has one part and maps to itself, so
// flags are tested by key. A repeated option makes ToDictionary throw.
var options =
    args.Where(arg => arg.StartsWith("--")).Select(arg => arg[2..].Split('=')).ToDictionary(pair => pair[0], pair => pair[^1]);

var root = new DirectoryInfo(options.GetValueOrDefault("root") ?? AppContext.BaseDirectory);
// A given --root is taken as it is; otherwise the climb stops at the first parent that holds the
// solution file.
while (!options.ContainsKey("root") && !File.Exists(Path.Combine(root.FullName, "Kelvoran.slnx")))
    root = root.Parent ?? throw new DirectoryNotFoundException("The builder must run from inside the repository.");

Catalogue Collect() => Sources.Collect(Path.Combine(root.FullName, "content"), Sources.Compiled);
try
{
    switch (args.Where(arg => !arg.StartsWith("--")).ToArray())
    {
        case []:
            Console.WriteLine(new ContentBuild(root.FullName, Sources.Compiled).Run());
            return 0;
        // Without a pattern this case does not match, and the usage is printed instead.
        case ["preview", var path, .. { Length: > 0 } patterns]:
            new ContactSheet(Collect())
            {
                Cell = int.Parse(options.GetValueOrDefault("cell", "640")),
                Width = int.Parse(options.GetValueOrDefault("width", "2000")),
                Ground = SKColor.Parse(options.GetValueOrDefault("ground", "#2A2F45")),
            }.Write(path, options.ContainsKey("silhouette") ? [.. patterns.Select(pattern => $"black:{pattern}")] : patterns);
            return 0;
        case ["sounds", var path]:
            new SoundSheet(Collect()).Write(path);
            return 0;
        case ["sheets", var folder]:
            ReviewSheets.Write(Collect(), folder);
            return 0;
        default:
            Console.Error.WriteLine(Usage);
            return 2;
    }
}
catch (Exception error) when (error is ContentException or AggregateException)
{
    // Wrapping and flattening lets a single fault and nested groups of them be printed by the same
    // loop.
    foreach (var fault in new AggregateException(error).Flatten().InnerExceptions)
        Console.Error.WriteLine($"{fault.Message}\n{fault.InnerException?.StackTrace}");
    return 1;
}
