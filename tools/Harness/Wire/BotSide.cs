namespace Kelvoran.Harness.Wire;

/// <summary>What a bot has been told about one seat's cards. A card that it may not see is "Card".</summary>
public sealed class BotSide
{
    public const string Hidden = "Card";

    public int Vigor { get; set; }
    public bool IsShrunk { get; set; }
    public int Deck { get; set; } = 4;
    public List<string> Hand { get; } = [];
    public List<string> InUse { get; } = [];
    public List<string> Played { get; } = [];
    public List<string> FaceDown { get; } = [];
    public List<string> UsedSpecials { get; } = [];

    /// <summary>Takes a card that must be there, by its code or else as a hidden one.</summary>
    public static void Take(List<string> from, string card)
    {
        if (!from.Remove(card) && !from.Remove(Hidden))
            throw new InvalidDataException($"{card} is not among [{string.Join(' ', from)}].");
    }

    public void Use(string card, string? from)
    {
        if (card.Contains("_s"))
        {
            UsedSpecials.Add(card);
            return;
        }
        Take(from == "Trap" ? FaceDown : Hand, card);
        InUse.Add(card);
    }

    public void Fold(string card)
    {
        Take(Hand, card);
        FaceDown.Add(card);
    }

    public void Draw(IEnumerable<string> cards)
    {
        foreach (var card in cards)
        {
            Hand.Add(card);
            Deck--;
        }
    }

    public void ReturnToDeck(string card)
    {
        Take(Played.Contains(card) ? Played : FaceDown, card);
        Deck++;
    }

    public void Rebuild()
    {
        Deck += Played.Count + FaceDown.Count;
        Played.Clear();
        FaceDown.Clear();
    }
}
