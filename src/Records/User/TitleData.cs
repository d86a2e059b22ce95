namespace Kelvoran.Records;

/// <summary>One newly earned title.</summary>
public sealed class TitleData
{
    public string? TitleId { get; set; }
    public string? Title { get; set; }
}
