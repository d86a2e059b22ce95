namespace Kelvoran.Records;

/// <summary>One pushed step of the running battle, acknowledged with "NextMessage".</summary>
public sealed class MainGameInfoDTO
{
    public string? Type { get; set; }
    public string? Actor { get; set; }
    public short NextInfo { get; set; }
    public string? CollectionId { get; set; }
    public string? MessageId { get; set; }
    public InfoObject? InfoObject { get; set; }
}
