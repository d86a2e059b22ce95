namespace Kelvoran.Records;

/// <summary>The opponent that the server found. An empty <see cref="Dazozu"/> says that a room is full.</summary>
public sealed class BattlePairDTO
{
    public string? UserName { get; set; }
    public List<string>? Dazozu { get; set; }
    public string? Badge { get; set; }
    public float CurrentWinCombo { get; set; }
    public string? Title1 { get; set; }
    public string? Title2 { get; set; }
    public string? Title3 { get; set; }
    public string? Title4 { get; set; }
    public string? Title5 { get; set; }
    public string? Title6 { get; set; }
    public float RankLevel { get; set; }
    public Dictionary<string, string>? MegamiSkinSettings { get; set; }
    public string? NormalSleeve { get; set; }
    public string? SpecialSleeve { get; set; }
}
