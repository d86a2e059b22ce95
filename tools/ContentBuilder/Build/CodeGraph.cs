using System.Text.RegularExpressions;

namespace Kelvoran.ContentBuilder.Build;

/// <summary>
/// Works out which code a source depends on. A file depends on every file that declares a type or an extension method which
/// it names: this errs only towards redrawing too much, and needs no list kept by hand.
/// </summary>
internal sealed partial class CodeGraph
{
    private readonly ILookup<string, CodeFile> declarations;

    public CodeGraph(IEnumerable<(string Name, string Text)> files) => declarations = files
        .Select(file => new CodeFile(file.Name, file.Text))
        .SelectMany(file => Declaration().Matches(file.Text).Select(match => (Name: match.Groups["name"].Value, File: file)))
        .ToLookup(entry => entry.Name, entry => entry.File);

    /// <summary>The graph of the code that this very builder was compiled from.</summary>
    public static CodeGraph OfBuilder()
    {
        var assembly = typeof(CodeGraph).Assembly;
        return new(assembly.GetManifestResourceNames().Select(name =>
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
            return (name.Replace('\\', '/') + ".cs", reader.ReadToEnd());
        }));
    }

    public Origin OriginOf(string type)
    {
        var found = declarations[type].ToHashSet();
        var pending = new Queue<CodeFile>(found);
        while (pending.TryDequeue(out var file))
        {
            // The builder's own code never uses content, whatever words the two have in common.
            var used = file.Words.SelectMany(word => declarations[word]).Where(other => !file.InBuilder || other.InBuilder);
            foreach (var other in used.Where(found.Add))
                pending.Enqueue(other);
        }
        string name = declarations[type].Select(file => file.Name).MinBy(name => name.Length) ?? type;
        return new Origin(name, [.. found.Select(file => file.Hash).Order(StringComparer.Ordinal)]);
    }

    [GeneratedRegex(
        @"^(?:[a-z]+ )*(?:class|struct|record|enum|interface) (?<name>[A-Z]\w*)|" +
        @"^(?:[a-z]+ )*delegate .*?(?<name>\w+)(?:<[^(]*>)?\(|" +
        @"\b(?<name>\w+)(?:<[\w, ]*>)?\(\s*this [\w<>\[\], ]+ \w",
        RegexOptions.Multiline)]
    private static partial Regex Declaration();

    [GeneratedRegex(@"\b[A-Z]\w*")]
    private static partial Regex Word();

    private sealed class CodeFile(string name, string text)
    {
        public string Name => name;
        public string Text => text;
        public bool InBuilder => name.StartsWith("builder/");
        public string Hash { get; } = Digest.Of(text);
        public HashSet<string> Words { get; } = [.. Word().Matches(text).Select(match => match.Value)];
    }
}
