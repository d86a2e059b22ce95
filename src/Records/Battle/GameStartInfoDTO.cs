namespace Kelvoran.Records;

/// <summary>One seat's view of the start of a battle. A time that is not positive means <see cref="ThinkTime"/>.</summary>
public sealed class GameStartInfoDTO
{
    public string? BattleId { get; set; }
    public float Distance { get; set; }
    public float Dust { get; set; }
    public float P1Life { get; set; }
    public float P1Aura { get; set; }
    public float P1Flare { get; set; }
    public float P1Vigor { get; set; }
    public float P2Life { get; set; }
    public float P2Aura { get; set; }
    public float P2Flare { get; set; }
    public float P2Vigor { get; set; }
    public float PlayerSeq { get; set; }
    public float ThinkTime { get; set; }
    public float ResponseTime { get; set; } = -1;
    public float MulliganTime { get; set; } = -1;
    public List<string>? HandCards { get; set; }
    public List<string>? SuperCards { get; set; }
}
