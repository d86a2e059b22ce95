using System.Text.RegularExpressions;

namespace Kelvoran.Client.App;

/// <summary>Texts by key. A caption is Japanese, then <see cref="TextLayout.GlossMark"/>, then its English line.</summary>
public static partial class Caption
{
    /// <summary>Starts the name of every computer opponent.</summary>
    public const string ComputerPrefix = "AI_";

    public static string Get(string input, bool useDefaultWhenEmpty = false, string defaultString = "") =>
        LanguageLoader.GetInstance().GetCaption(input, useDefaultWhenEmpty, defaultString);

    /// <summary>Fills {0} to {9}. A parameter that is itself a caption gives each language its own half.</summary>
    public static string Get(string input, IReadOnlyList<string> paramList, bool useDefaultWhenEmpty = false, string defaultString = "")
    {
        var caption = Get(input, useDefaultWhenEmpty, defaultString);
        var mark = caption.IndexOf(TextLayout.GlossMark);
        return Placeholder().Replace(caption, match => paramList.ElementAtOrDefault(match.Value[1] - '0') switch
        {
            null => "",
            var value when mark < 0 => value,
            var value => match.Index < mark ? Japanese(value) : English(value),
        });
    }

    public static string GetEmptyCaption(string captionID) => LanguageLoader.GetEmptyCaption(captionID);

    public static string GetCardName(int id) => Get($"CardName_{id}");
    public static string GetMegamiName(MegamiID id) => Get($"MegamiName_{(int)id}");
    public static string GetMegamiVersionName(string versionId) => Get($"MegamiVersionName_{versionId}");
    public static string GetTitleName(string titleId) => Get($"TitleName_{titleId}");
    public static string GetTitleInfo(string titleId) => Get($"TitleInfo_{titleId}");
    public static string GetRankName(int level) => Get($"RankName_{level}");

    /// <summary>A player's name as shown. The computer's is a key in the data, so it shows its caption when it has one.</summary>
    public static string GetPlayerName(string? name) => name is null ? ""
        : name.StartsWith(ComputerPrefix, StringComparison.Ordinal) ? Get($"PlayerName_{name}", true, name)
        : name;

    public static string GetLocationName(int location, bool useDefaultWhenEmpty = false, string defaultString = "") =>
        Get(FormattableString.Invariant($"LocationName_{location}"), useDefaultWhenEmpty, defaultString);

    public static string Japanese(string caption) => caption.Split(TextLayout.GlossMark, 2)[0];

    /// <summary>The whole text when it has no English line.</summary>
    public static string English(string caption) => caption.Split(TextLayout.GlossMark, 2)[^1];

    /// <summary>Both languages on one line, for places too low for two.</summary>
    public static string Inline(string caption) => caption.Replace(TextLayout.GlossMark, ' ');

    [GeneratedRegex(@"\{[0-9]\}")]
    private static partial Regex Placeholder();
}
