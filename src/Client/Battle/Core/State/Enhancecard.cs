namespace Kelvoran.Client.Battle.Core;

/// <summary>An enhancement card on the field and the tokens on it.</summary>
public sealed class Enhancecard
{
    public string card { get; set; } = "";
    public int count { get; set; }
}
