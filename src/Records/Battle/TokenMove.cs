namespace Kelvoran.Records;

/// <summary>One movement of tokens between two places, such as "P1Aura", "Dust" or "P2FieldCard-dov_n7".</summary>
public sealed class TokenMove
{
    public string? from { get; set; }
    public string? to { get; set; }
    public float count { get; set; }
    public int remain { get; set; }
    public bool isDamage { get; set; }
}
