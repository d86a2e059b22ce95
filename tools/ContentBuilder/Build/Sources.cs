/*
 * Fills a catalogue from the compiled IContentSource classes, then from the SVG files under art.
 * Each source registers through its own ContentRegistry, with an Origin whose digests become part
 * of the cache key of its assets.
 */
namespace Kelvoran.ContentBuilder.Build;

/// <summary>Finds the sources of content/: the compiled classes and the loose SVG files.</summary>
internal static class Sources
{
    public static IEnumerable<Type> Compiled =>
        typeof(Sources).Assembly.GetTypes().Where(type => type.IsAssignableTo(typeof(IContentSource)) && !type.IsAbstract);

    public static Catalogue Collect(string folder, IEnumerable<Type> types)
    {
        var catalogue = new Catalogue(folder);
        var code = CodeGraph.OfBuilder();
        // Sorted by name, because reflection promises no order.
        foreach (var type in types.OrderBy(type => type.FullName, StringComparer.Ordinal))
            Register(catalogue, code.OriginOf(type.Name), ((IContentSource)Activator.CreateInstance(type)!).Register);

        // An SVG has no class to trace, so it depends on the code behind ContentRegistry instead.
        var builder = code.OriginOf(nameof(ContentRegistry)).Digests;
        foreach (string path in Files.Under(folder, "art", "*.svg"))
        {
            // "art/icon/a/b/x.svg" gives bundle "icon", atlas "a/b" and sprite "x".
            // "art/icon/x.svg" has no atlas and is refused.
            if (path.Split('/') is not [_, var bundle, .. { Length: > 0 } atlas, var file])
                throw new ContentException($"content/{path}", "a sprite belongs in art/<bundle>/<atlas>/");
            Register(catalogue, new Origin($"content/{path}", [path, .. builder]), content =>
            {
                string document = content.Read(path);
                content.Atlas(bundle, string.Join('/', atlas)).Svg(Path.GetFileNameWithoutExtension(file), () => document);
            });
        }
        return catalogue;
    }

    private static void Register(Catalogue catalogue, Origin origin, Action<ContentRegistry> register) =>
        ContentException.Blame(origin.Name, () =>
        {
            var content = new ContentRegistry(catalogue, origin);
            register(content);
            content.Close();
            return content;
        });
}
