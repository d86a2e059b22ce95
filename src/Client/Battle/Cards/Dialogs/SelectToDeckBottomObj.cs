namespace Kelvoran.Client.Battle.Cards;

/// <summary>A used card in the deck-bottom chooser, with a badge for its place in the order.</summary>
public sealed class SelectToDeckBottomObj : CardEntry
{
    private readonly Image badge;

    public SelectToDeckBottomObj(UsedCards used, int number, Action<SelectToDeckBottomObj> clicked)
        : base($"SelectToDeckBottom{number}", used.card, isEnemy: false)
    {
        MyString = $"{(used.fold ? 2 : 1)},{used.card}";
        Clicked = () => clicked(this);
        badge = Face.Node.Add(new Image().Named("Bottom").Sized(480, 480).At(100, 60));
    }

    /// <summary>How the server is told of this card: "1," and its code when it lies open, "2," when face down.</summary>
    public string MyString { get; }

    /// <param name="order">0 when the card is not chosen.</param>
    public void SetUpTobottom(int order)
    {
        Selected = order > 0;
        badge.Sprite = Selected ? Art.Common("Mulligan", $"from_bottom{order}") : null;
    }
}
