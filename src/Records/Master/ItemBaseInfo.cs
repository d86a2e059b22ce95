/*
 * Describes one row of the item table and derives from its fields whether it is a cosmetic and
 * which sleeve side it fits.
 */
using System.Text.Json.Serialization;

namespace Kelvoran.Records;

/// <summary>One item of the table "item": a Dazozu or a cosmetic.</summary>
public sealed class ItemBaseInfo
{
    public enum Category
    {
        Dazozu,
        IllustSkin,
        Sleeve,
        PlayerIcon,
        BattleField,
        Stamp,
    }

    public enum SleeveType
    {
        Both,
        Normal,
        Special,
    }

    public string id = "";
    public string image = "";
    public Category category;
    public MegamiID megami;
    public string megamiStr = "";
    public SleeveType sleeveType;

    [JsonIgnore]
    public bool IsDecoration => category != Category.Dazozu;

    /// <summary>
    /// Both passes for either side; otherwise the kinds must match, so Normal passes for false and
    /// fails for true. The category is not looked at, and Both is the enum's zero value.
    /// </summary>
    public bool IsCorrectSleeve(bool isSpecial) =>
        sleeveType == SleeveType.Both || sleeveType == (isSpecial ? SleeveType.Special : SleeveType.Normal);
}
