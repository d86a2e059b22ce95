namespace Kelvoran.Client.Outgame;

/// <summary>One card of a pool, named by its code: bright and ticked while it is in the deck, otherwise grey.</summary>
public sealed class DeckCardSelection : Tile
{
    public static readonly Vector2 SlotSize = new(450, 90);

    private static readonly Color Unchosen = Color.Grey(0.58f);

    private readonly DeckManager deck;
    private readonly Node mark;

    /// <param name="tickSide">-1 puts the tick to the left of the card, 1 to the right.</param>
    public DeckCardSelection(DeckManager deck, bool isSpecial, int tickSide) : base("Slot", null, null)
    {
        (this.deck, this.isSpecial) = (deck, isSpecial);
        (Size, Sound, Clicked, Active) = (SlotSize, null, Toggle, false);
        mark = Face.Add(new Node("Chosen")
        {
            new Image(Art.Kit("outline"), Theme.Gold).Sized(SlotSize * 2).Scaled(0.5f),
            new Image(Art.Kit("disc"), Theme.Gold) { new Image(Art.Kit("icon_check"), Theme.Lacquer).Sized(36, 36) }
                .Sized(48, 48).At(tickSide * (SlotSize.X / 2 + 30), 0),
        }.Hidden());
    }

    public string cardId { get; private set; } = "";
    public bool isSpecial { get; }
    public bool Selected => mark.Active;

    public void Init(Sprite? txtsprite, string cardid) => (Face.Sprite, cardId, Name, Active) = (txtsprite, cardid, cardid, true);

    public void InitSelected(bool flag) => mark.Active = flag;

    /// <summary>What a tap does.</summary>
    public void Toggle()
    {
        Sfx.Play(Selected ? GameData.CommonSEConfig.ui_cancel : GameData.CommonSEConfig.ui_select);
        if (Selected) deck.RemoveCardFromDeck(this);
        else deck.AddCardToDeck(this);
        deck.DisplayCard(cardId);
        InitSelected(!Selected);
    }

    protected override void Arrange()
    {
        base.Arrange();
        Face.Color = Selected ? Color.White : Unchosen;
    }
}
