namespace Kelvoran.Records;

/// <summary>The base of most replies. <see cref="error"/> is the caption key of the reason for a refusal.</summary>
public class BaseDTO
{
    public string? error { get; set; }
}
