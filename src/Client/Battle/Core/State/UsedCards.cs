namespace Kelvoran.Client.Battle.Core;

/// <summary>An entry of a used pile.</summary>
public sealed class UsedCards
{
    /// <summary>The code that stands for a card of the opponent that the player may not see.</summary>
    public const string Hidden = "Card";

    public string card { get; set; } = "";

    /// <summary>It lies face down.</summary>
    public bool fold { get; set; }
}
