namespace Kelvoran.Records;

/// <summary>One step of a combined list; exactly one member is set.</summary>
public sealed class TokenMoveAndModify
{
    public TokenMove? tokenMove { get; set; }
    public Modify? modify { get; set; }
}
