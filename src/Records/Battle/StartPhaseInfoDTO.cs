namespace Kelvoran.Records;

/// <summary>One pushed step of a start phase; never acknowledged.</summary>
public sealed class StartPhaseInfoDTO
{
    public string? Type { get; set; }
    public string? Actor { get; set; }
    public float NextInfo { get; set; }
    public InfoObject? InfoObject { get; set; }
}
