/*
 * Holds a player's profile as plain settable values, with the id inherited from DocumentBase.
 * Strings and collections are nullable and start as null, so readers must allow for missing ones.
 */
namespace Kelvoran.Records;

/// <summary>A player's profile, the reply of "getuser".</summary>
public sealed class GameUser : DocumentBase
{
    public string? UserName { get; set; }
    public int Location { get; set; }
    public int RankLevel { get; set; }
    public string? Title1 { get; set; }
    public string? Title2 { get; set; }
    public string? Title3 { get; set; }
    public string? Title4 { get; set; }
    public string? Title5 { get; set; }
    public string? Title6 { get; set; }
    public string? Badge { get; set; }
    public string? Background { get; set; }
    /// <summary>
    /// Set apart from RankLevel: raising that one does not raise this.
    /// </summary>
    public int HighestRankLevel { get; set; }
    public int WinCount { get; set; }
    public int CurrentWinCombo { get; set; }
    /// <summary>
    /// Likewise independent of CurrentWinCombo, so whoever fills the profile must supply both.
    /// </summary>
    public int HighestWinCombo { get; set; }
    public MegamiID Partner { get; set; }
    public List<UserMegamiRelationship>? MegamiRelationship { get; set; }
    public List<string>? Items { get; set; }
    public List<string>? Titles { get; set; }
    public string? NormalSleeve { get; set; }
    public string? SpecialSleeve { get; set; }
    public Dictionary<string, string>? MegamiSkinSettings { get; set; }
}
