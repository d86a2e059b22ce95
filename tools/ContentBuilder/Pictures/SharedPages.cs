namespace Kelvoran.ContentBuilder.Pictures;

/// <summary>
/// Small atlases that one screen shows side by side, packed together onto shared pages, so that a frame binds few textures.
/// Each keeps its own index under its own name; only the pages are shared.
/// </summary>
internal static class SharedPages
{
    private static readonly Dictionary<string, Dictionary<string, string[]>> Sets = new(StringComparer.Ordinal)
    {
        ["common"] = new(StringComparer.Ordinal)
        {
            ["BattleBoard"] = ["BasicAction", "CardCommon", "Tokens", "TurnEnd", "Vigor"],
        },
        ["megami"] = new(StringComparer.Ordinal)
        {
            ["BattleFigures"] = ["BattleHeadIcon", "Enhancement", "HexCards"],
        },
    };

    // The pieces that a card face lays over its own pictures, from the usable border to the badges.
    private static readonly string[] FacePieces =
    [
        "card_boarder_useable", "cardtype0", "cardtype1", "cardtype2", "cardtype3", "charge_frame", "cost_frame",
        "damage_frame", "range_frame", "subtype0", "subtype1", "subtype2",
    ];

    /// <summary>
    /// The atlas ("bundle/atlas") and the sprites of it of which every page of this atlas carries a copy: each card's
    /// pictures then draw in one call with the frame pieces over them.
    /// </summary>
    public static (string Group, string[] Names)? CopiesFor(string bundle, string atlas) =>
        bundle == "megami" && atlas.StartsWith("card_", StringComparison.Ordinal) ? ("common/CardCommon", FacePieces) : null;

    /// <summary>The set of pages that an atlas shares, or null when it has pages of its own.</summary>
    public static (string Pages, string[] Atlases)? Of(string bundle, string atlas) =>
        Sets.GetValueOrDefault(bundle)?.FirstOrDefault(set => set.Value.Contains(atlas, StringComparer.Ordinal)) is
        { Key: not null } set
            ? (set.Key, set.Value)
            : null;
}
