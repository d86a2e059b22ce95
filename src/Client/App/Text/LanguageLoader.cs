using System.Text.Json;

namespace Kelvoran.Client.App;

/// <summary>
/// The caption table. It is read at the first lookup and then kept for the run. A caption it lacks is taken from the
/// table built into the program, since a table downloaded in an earlier run can be older than the code that reads it.
/// </summary>
public sealed class LanguageLoader
{
    public const string LanguageVer = "JP";

    private Dictionary<string, string?>? data;
    private Dictionary<string, string?>? builtIn;

    /// <summary>Keys that were shown in quotes for want of a caption.</summary>
    public HashSet<string> Missing { get; } = [];

    public static LanguageLoader GetInstance() => World.Current.Get<LanguageLoader>();

    public static string GetEmptyCaption(string captionID) => $"\"{captionID}\"";

    /// <remarks>The built-in caption comes before <paramref name="defaultString"/>: the default stands in for words
    /// that the program has none of, not for words that only this run's table lacks.</remarks>
    public string GetCaption(string captionID, bool useDefaultWhenEmpty, string defaultString)
    {
        data ??= ReadTable(FileManager.LoadStaticData(LanguageVer));
        if (data is null) Log.Warning("language file is empty or null.");
        var caption = data?.GetValueOrDefault(captionID) ?? BuiltIn.GetValueOrDefault(captionID);
        if (caption is not null) return caption.Replace("\\n", "\n", StringComparison.Ordinal);
        if (useDefaultWhenEmpty) return defaultString;
        Missing.Add(captionID);
        return GetEmptyCaption(captionID);
    }

    private Dictionary<string, string?> BuiltIn => builtIn ??= ReadTable(FileManager.LoadBuiltInStaticData(LanguageVer)) ?? [];

    /// <summary>Null while there is no table yet, to be asked for again; a table that cannot be read counts as empty.</summary>
    private static Dictionary<string, string?>? ReadTable(string text)
    {
        if (string.IsNullOrEmpty(text)) return null;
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
