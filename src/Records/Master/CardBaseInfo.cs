/*
 * Holds one card's table values and answers questions about its range and tags. The range queries
 * and the display text go through Distances, which reports a missing list to Warn before they fall
 * back. They rely on dist being in ascending order without duplicates, since nothing here sorts
 * it.
 */
using System.Text;
using System.Text.Json.Serialization;

namespace Kelvoran.Records;

/// <summary>One card of the table "card".</summary>
public sealed class CardBaseInfo
{
    public enum Category
    {
        None = -1,
        Normal = 1,
        Special,
        Effect,
    }

    public enum Type
    {
        None = -1,
        Uncertain,
        Attack,
        Action,
        Enhance,
    }

    public enum SubType
    {
        None = -1,
        Uncertain,
        Throughout,
        Reaction,
    }

    /// <summary>
    /// The numbers are effect group ids, as HasTag looks them up in effectGroups; 1, 2, 3 and 6
    /// also appear in EffectGroupBaseInfo.ConstGroupID.
    /// </summary>
    public enum Tag
    {
        SUKI = 1,
        Overcome = 2,
        CannotBeReaction = 3,
        Fold = 6,
        BothAttack = 104,
    }

    public int id;
    public string name = "";
    public string cardInfoBar = "";
    public MegamiID megami;
    /// <summary>
    /// Set to None explicitly because an enum field starts at 0, which names no Category and means
    /// Uncertain in Type and SubType.
    /// </summary>
    public Category category = Category.None;
    public Type type = Type.None;
    public SubType subType = SubType.None;
    public List<int>? dist;
    public int dmgAura;
    public int dmgLife;
    public int pay;
    public int flareCost;
    public List<int> effectGroups = [];
    public bool canUse;
    public int resurgence;
    public int resurgenceImmediately;
    public string atlas = "";
    public string image = "";
    public int forcedad;
    public int forcedld;
    public bool Selfdmgbuff;
    public bool Selectable;
    public bool SpecialCheck;
    public bool Trapable;
    public bool DrawCardFunc;
    public int DrawCardcnt;
    public bool UseFoldCard;
    public string? fullcardId;

    /// <summary>Where the range queries report a record without a distance list; set by whoever loads the table.</summary>
    [JsonIgnore]
    public Action<string>? Warn { get; set; }

    /// <summary>
    /// The first entry, not a computed minimum; -1 when the list is null or empty. Ignored in JSON,
    /// as writing it would run the query and could call Warn.
    /// </summary>
    [JsonIgnore]
    public int MinRange => Distances() is [var first, ..] ? first : -1;

    [JsonIgnore]
    public int MaxRange => Distances() is [.., var last] ? last : -1;

    public bool HasTag(Tag tag) => effectGroups.Contains((int)tag);

    /// <summary>
    /// A null or empty list sets no limit, so every distance passes, although MinRange and MaxRange
    /// give -1 then. With 3 and 4 listed, 4 passes and 5 does not.
    /// </summary>
    public bool InRange(int targetDist) => Distances() is not { Count: > 0 } distances || distances.Contains(targetDist);

    /// <summary>The distances for display, with runs joined: "1,5-7,9".</summary>
    public string GetDistString()
    {
        if (Distances() is not { Count: > 0 } distances)
            return "-";

        // For 1, 5, 6, 7, 9: 5 breaks the run and adds ",5", 6 adds nothing because 7 follows, 7
        // ends the run with "-7", and 9 adds ",9".
        var text = new StringBuilder().Append(distances[0]);
        for (var i = 1; i < distances.Count; i++)
        {
            if (distances[i] != distances[i - 1] + 1)
                text.Append(',').Append(distances[i]);
            else if (i == distances.Count - 1 || distances[i + 1] != distances[i] + 1)
                text.Append('-').Append(distances[i]);
        }
        return text.ToString();
    }

    /// <summary>A copy whose values may be changed without touching the table. The lists stay shared.</summary>
    public CardBaseInfo Copy() => (CardBaseInfo)MemberwiseClone();

    /// <summary>
    /// Returns the card's own list, not a copy. A null list warns on each call, so reading both
    /// MinRange and MaxRange warns twice; an empty list does not warn.
    /// </summary>
    private List<int>? Distances()
    {
        if (dist is null)
            Warn?.Invoke($"CardID:{id} dist is null!!");
        return dist;
    }
}
