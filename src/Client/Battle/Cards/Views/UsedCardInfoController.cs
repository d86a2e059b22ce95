namespace Kelvoran.Client.Battle.Cards;

/// <summary>One side's used pile: a button with its top card, and a panel with all of it that slides in from the edge.</summary>
public sealed class UsedCardInfoController(bool isEnemy) : Component
{
    private const float SlideTime = 0.8f;

    // Set by UsedPileLayout.
    internal readonly List<Image> Slots = [];
    internal Tile OpenButton = null!;
    internal Text Count = null!;
    internal Node EmptyNote = null!;

    public bool bShow { get; private set; }

    internal Vector2 ClosedPosition => isEnemy ? Vector2.Zero : new Vector2(-50, -50);
    internal Vector2 OpenPosition => isEnemy ? new Vector2(1500, 0) : new Vector2(-550, -50);

    public void SetUpCards()
    {
        var pile = BattleManager.Instance.battleData.Side(!isEnemy).UsedCard;
        foreach (var (index, slot) in Slots.Index())
        {
            slot.Active = index < pile.Count;
            if (!slot.Active) continue;
            slot.Sprite = Hexagon(pile[index]);
            slot.Require<UsedCardDisplay>().DisplayCardId = pile[index].card;
        }
        EmptyNote.Active = pile.Count == 0;
        Count.Value = $"{pile.Count}";
        OpenButton.Face.Sprite = pile.Count == 0 ? UsedPileLayout.Back : Hexagon(pile[^1]);
        OpenButton.Alpha = pile.Count == 0 ? UsedPileLayout.EmptyAlpha : 1;
    }

    public void ClickBtn()
    {
        SetUpCards();
        bShow = !bShow;
        OpenButton.Active = !bShow;
        Node.MoveTo(bShow ? OpenPosition : ClosedPosition, SlideTime);
    }

    // The player may still press an own face-down card to read it.
    private Sprite? Hexagon(UsedCards used) => (isEnemy ? used.card == UsedCards.Hidden : used.fold)
        ? UsedPileLayout.Back
        : FileManager.LoadMegamiHexCard(used.card, CardPresent.SkinOf(used.card, isEnemy));
}
