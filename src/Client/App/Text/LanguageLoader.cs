using System.Text.Json;

namespace Kelvoran.Client.App;

/// <summary>The caption table. It is read at the first lookup and then kept for the run.</summary>
public sealed class LanguageLoader
{
    public const string LanguageVer = "JP";

    private Dictionary<string, string?>? data;

    /// <summary>Keys that were shown in quotes for want of a caption.</summary>
    public HashSet<string> Missing { get; } = [];

    public static LanguageLoader GetInstance() => World.Current.Get<LanguageLoader>();

    public static string GetEmptyCaption(string captionID) => $"\"{captionID}\"";

    public string GetCaption(string captionID, bool useDefaultWhenEmpty, string defaultString)
    {
        data ??= ReadTable();
        if (data?.GetValueOrDefault(captionID) is { } caption) return caption.Replace("\\n", "\n", StringComparison.Ordinal);
        if (useDefaultWhenEmpty) return defaultString;
        Missing.Add(captionID);
        return GetEmptyCaption(captionID);
    }

    /// <summary>Null while there is no table yet, to be asked for again; a table that cannot be read counts as empty.</summary>
    private static Dictionary<string, string?>? ReadTable()
    {
        var text = FileManager.LoadStaticData(LanguageVer);
        if (string.IsNullOrEmpty(text))
        {
            Log.Warning("language file is empty or null.");
            return null;
        }
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(text) ?? throw new JsonException("It is null.");
        }
        catch (JsonException exception)
        {
            Log.Warning($"The table {LanguageVer} cannot be read: {exception.Message}");
            return [];
        }
    }
}
