using System.IO.Compression;

namespace Kelvoran.Harness;

/// <summary>The built bundles and tables, read once for the process and handed to worlds in place of a download.</summary>
public static class BuiltContent
{
    private static readonly Lazy<AssetBundle[]> Bundles = new(ReadBundles);
    private static readonly Lazy<Dictionary<string, string>> Tables = new(ReadTables);

    private static string Served => Path.Combine(Installation.Content, "server");

    /// <summary>Leaves the current world as a finished download would.</summary>
    public static void Preload()
    {
        foreach (var bundle in Bundles.Value) AssetBundleManager.Add(bundle.Name, bundle.Copy());
        foreach (var (name, table) in Tables.Value) LocalDatabase.AddTable(name, table);
    }

    /// <summary>The settings of a client that keeps its data in a folder and talks to a server.</summary>
    public static ClientSettings Settings(string dataDirectory, string server) => new()
    {
        Server = server,
        Certification = GameRig.Certification,
        DataDirectory = dataDirectory,
        BuiltInResources = Installation.BuiltInResources,
    };

    private static AssetBundle[] ReadBundles() =>
    [
        .. Directory.GetFiles(Path.Combine(Served, AssetBundleManager.PlatformFolder)).AsParallel().Select(file =>
            AssetBundle.OpenFile(Path.GetFileName(file), file)
                ?? throw new InvalidDataException($"{file} is damaged.")),
    ];

    private static Dictionary<string, string> ReadTables()
    {
        using var zip = ZipFile.OpenRead(Path.Combine(Served, "table", "clientData.zip"));
        return zip.Entries.ToDictionary(entry => entry.FullName, entry =>
        {
            using var text = new StreamReader(entry.Open());
            return text.ReadToEnd();
        });
    }
}
