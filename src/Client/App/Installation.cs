namespace Kelvoran.Client.App;

/// <summary>Finds the files that the program ships with: they lie in the nearest folder above it that has settings.</summary>
public static class Installation
{
    private const string SettingsName = "settings.json";

    public static string Root { get; } = FindRoot();
    public static string SettingsFile => Path.Combine(Root, SettingsName);
    public static string Content => Path.Combine(Root, "artifacts", "content");
    public static string BuiltInResources => Path.Combine(Content, "builtin.zip");

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, SettingsName)))
                return folder.FullName;
        }
        return AppContext.BaseDirectory;
    }
}
