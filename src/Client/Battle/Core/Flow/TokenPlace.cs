namespace Kelvoran.Client.Battle.Core;

/// <summary>A place that tokens lie in, seen from the player's seat.</summary>
/// <param name="Card">The enhancement card, for tokens that lie on one.</param>
public readonly record struct TokenPlace(TokenPlace.Kinds Kind, bool IsPlayer = false, string Card = "")
{
    public enum Kinds { Unknown, Aura, Life, Flare, Distance, Dust, Card }

    /// <summary>The name of its counter and effect anchor. The distance has one for each of its nodes instead.</summary>
    public string View => Kind switch
    {
        Kinds.Unknown => "",
        Kinds.Distance or Kinds.Dust => Kind.ToString(),
        Kinds.Card => $"{Side}-{Card}",
        _ => $"{Side}{Kind}",
    };

    private string Side => IsPlayer ? "Player" : "Enemy";

    /// <summary>Reads the server's name for a place, such as "P1Aura", "Dust" or "P2FieldCard-dov_n7".</summary>
    public static TokenPlace Parse(string? name, int ownSeat)
    {
        if (name is "Distance") return new TokenPlace(Kinds.Distance);
        if (name is "Dust") return new TokenPlace(Kinds.Dust);
        if (name is not ['P', '1' or '2', .. var rest]) return new TokenPlace(Kinds.Unknown);

        var isPlayer = name[1] - '0' == ownSeat;
        return rest.Split('-') switch
        {
            ["Aura"] => new TokenPlace(Kinds.Aura, isPlayer),
            ["Life"] => new TokenPlace(Kinds.Life, isPlayer),
            ["Flare"] => new TokenPlace(Kinds.Flare, isPlayer),
            ["FieldCard", var card, ..] => new TokenPlace(Kinds.Card, isPlayer, card),
            _ => new TokenPlace(Kinds.Unknown),
        };
    }
}
