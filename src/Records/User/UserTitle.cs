namespace Kelvoran.Records;

/// <summary>The titles worn in the six slots.</summary>
public sealed class UserTitle
{
    public string? Title1 { get; set; }
    public string? Title2 { get; set; }
    public string? Title3 { get; set; }
    public string? Title4 { get; set; }
    public string? Title5 { get; set; }
    public string? Title6 { get; set; }
}
