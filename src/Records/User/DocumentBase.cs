namespace Kelvoran.Records;

/// <summary>A stored record with an id.</summary>
public class DocumentBase
{
    public string? Id { get; set; }
}
