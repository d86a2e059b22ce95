namespace Kelvoran.Client.Battle.Cards;

/// <summary>Shows how many cards a deck has left, as small card backs and as a number.</summary>
public sealed class DeckNumSetup(IReadOnlyList<Node> backs, Text countText) : Component
{
    public void SetupNum(int num)
    {
        foreach (var (index, back) in backs.Index()) back.Active = index < num;
        countText.Value = Caption.Get("DeckRemain", [$"{num}"]);
    }

    public void ShowText(bool show) => countText.Active = show;
}
