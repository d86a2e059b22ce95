/*
 * Builds the node tree of the card table and fills the fields of a new CardController while doing
 * so. Build calls one helper for each region, and these store their nodes in the controller's two
 * CardAreas through out arguments. The player's cards all start in the deck, while three of the
 * opponent's already lie in the hand. The opponent's side is built at half scale, so positions
 * taken from the board are converted wherever they cross into or out of it.
 */
namespace Kelvoran.Client.Battle.Cards;

/// <summary>The pool of card objects in the state that a battle starts from, and the large preview.</summary>
public static class CardTableLayout
{
    private const int DeckSize = BattleConfig.DefaultDeckCardCount;
    private const int OpeningHand = 3;
    /// <summary>
    /// The opening hand is taken off, so that deck and hand together hold DeckSize cards.
    /// </summary>
    private const int EnemyDeckSize = DeckSize - OpeningHand;
    private const int SpecialCount = 3;
    private const float EnemyScale = 0.5f;
    private const float PreviewClockWidth = 760;

    private static readonly Vector2 PreviewClock = new(0, -470);

    /// <param name="mulligan">The mulligan panel, which has a child "MulliganCards" at the origin.</param>
    public static Node Build(Node mulligan)
    {
        var cards = new CardController();
        // The deck counters stand outside the scaled opponent's side, which is why the position of
        // its deck is multiplied by EnemyScale: (-932, 487) becomes (-466, 243.5).
        return new Node("CardController")
        {
            EnemySide(cards.Enemy).Scaled(EnemyScale),
            DeckCounter("EnemyDeckNum", CardPose.EnemyDeck(0).Position * EnemyScale, EnemyDeckSize, out cards.Enemy.DeckNum),
            OwnSide(cards.Own),
            DeckCounter("PlayerDeckNum", CardPose.Deck(0).Position, DeckSize, out cards.Own.DeckNum),
            mulligan.As(out cards.Mulligan),
            new Canvas("HandLayer", CardLayers.Hand)
            {
                OwnHand(cards.Own),
                ReadyMark().At(Board.Player.HandSwitch + new Vector2(40, 62)).Hidden().As(out cards.CardUseableEffect),
            },
            new Canvas("PreviewLayer", CardLayers.Preview) { Preview().As(out cards.ShowCardInfo) },
            cards,
        };
    }

    private static Node OwnSide(CardAreas own) => new("PlayerCards")
    {
        new Node("PlayerDeck") { Times(DeckSize, i => CardPose.Deck(i).Put(OwnCard(CardAreas.DeckCardName))) }.As(out own.Deck),
        Piles(own, "", Board.Player.UsedPile),
    };

    /// <summary>
    /// Kept apart from OwnSide because it goes into the hand's canvas, which sorts above the used
    /// piles. The normal hand starts empty; the special cards exist from the start but stay hidden.
    /// </summary>
    private static Node OwnHand(CardAreas own) => new Node("PlayerHand")
    {
        new Node("NormalCards").As(out own.NormalCards),
        new Node("SpecialCards")
        {
            Times(SpecialCount, i => CardPose.SpecialHand(i, SpecialCount).Put(OwnCard("SpecialCardBase", isSpecial: true))),
        }.Hidden().As(out own.SpecialCards),
    }.As(out own.Hand);

    private static Node EnemySide(CardAreas enemy) => new("EnemyCards")
    {
        new Node("EnemyDeck")
        {
            Times(EnemyDeckSize, i => CardPose.EnemyDeck(i).Put(Back(CardAreas.DeckCardName, isEnemy: true))),
        }.As(out enemy.Deck),
        new Node("EnemyHand")
        {
            new Node("NormalCards")
            {
                Times(OpeningHand, i => CardPose.EnemyHand(i, OpeningHand).Put(Back($"EnemyHandCard{i}", isEnemy: true))),
            }.As(out enemy.NormalCards),
            new Node("SpecialCards") { Times(SpecialCount, EnemySpecialSlot) }.Hidden().As(out enemy.SpecialCards),
        }.As(out enemy.Hand),
        Piles(enemy, "Enemy", Board.Enemy.UsedPile / EnemyScale),
    };

    /// <summary>
    /// The slots lie at x -850, -500 and -150, which the half scale turns into -425, -250 and -75.
    /// DisplayCardId starts empty, so holding a slot shows nothing until a code is set.
    /// </summary>
    private static Node EnemySpecialSlot(int index) => Back($"EnemySpecialCard{index}", isEnemy: true, isSpecial: true)
        .At(-500 + 350 * (index - 1), 1326).Scaled(0.335f).With(new UsedCardDisplay { isEnemy = true });

    /// <summary>
    /// The position is in the units of the side's own node, so the opponent's caller divides the
    /// board position by EnemyScale to cancel the scaling.
    /// </summary>
    private static Node[] Piles(CardAreas side, string prefix, Vector2 usedPile) =>
    [
        new Node($"{prefix}UsedCard").At(usedPile).As(out side.Used),
        new Node($"{prefix}UsingCard").As(out side.Using),
        new Node($"{prefix}FieldCard").As(out side.Field),
    ];

    /// <summary>
    /// CardDrag is attached before DisableDrag is called, and the card starts with dragging off.
    /// CardController.CheckCardUseable enables it for the cards in hand.
    /// </summary>
    private static Node OwnCard(string name, bool isSpecial = false) =>
        Back(name, isEnemy: false, isSpecial).With(new CardDrag()).With(card => card.Require<CardPresent>().DisableDrag());

    /// <summary>
    /// The two flags stay with the face for later: CardController.CheckNormalCardNonAttack reads
    /// isSpecialCard to disable such cards.
    /// </summary>
    private static Node Back(string name, bool isEnemy, bool isSpecial = false)
    {
        var card = CardLayout.Face(name, out var face);
        (face.isEnemyCard, face.isSpecialCard) = (isEnemy, isSpecial);
        face.FlopToCardBack();
        return card;
    }

    private static Node DeckCounter(string name, Vector2 deck, int count, out DeckNumSetup counter)
    {
        var text = new Text("", Theme.Tag).Sized(108, 52).At(0, 8);
        // Both sides get DeckSize backs. SetupNum then switches off those past the count, three of
        // them for the opponent at the start.
        var backs = new Row(3) { Times(DeckSize, _ => new Image(Theme.Gold).Sized(9, 12)) }.At(0, -28);
        counter = new DeckNumSetup(backs.Children, text);
        counter.SetupNum(count);
        return new Node(name) { new Image(Art.Kit("plate")).Sized(120, 88).Faded(0.92f), backs, text, counter }
            .At(deck + new Vector2(0, -30));
    }

    /// <summary>
    /// Starts hidden; CardController turns it on when the hand off screen has a usable card.
    /// </summary>
    private static Node ReadyMark() => new("CardUseableEffect")
    {
        new Image(Art.Kit("glow"), Theme.Aura.WithAlpha(0.6f)).Sized(236, 66),
        new Image(Art.Kit("pill"), Theme.Aura).Sized(200, 36),
        new Text(Caption.Inline(Caption.Get("OtherHandReady")), Theme.Name with { Size = 24, Color = Theme.Lacquer })
            .Sized(180, 34),
    };

    /// <summary>
    /// The card being read, large. It covers the board's clock and any dialog, so the time left of a choice is shown
    /// under it.
    /// </summary>
    private static Node Preview()
    {
        const float Scale = 0.8f;
        var at = new Vector2(0, 150);
        var card = CardLayout.Face("ShowCardInfo").At(at).Scaled(Scale).Hidden();
        // A third of the card plus 90, enlarged three times, reaches 135 past the card on every
        // side.
        var shadow = new Image(Art.Kit("glow"), Theme.Lacquer).Sized(CardLayout.Size / 3 + new Vector2(90)).Scaled(3);
        // First among the children, so that the card's own pictures are drawn over the shadow.
        card.Add(shadow).SiblingIndex = 0;
        // The clock is a child of the scaled card, so offset and size are divided by Scale: (0,
        // -620) becomes (0, -775), and a scale of 1.25 gives the clock its full size on screen.
        card.Add(TimeLimitLayout.Shadow(PreviewClockWidth, plated: true).At((PreviewClock - at) / Scale).Scaled(1 / Scale));
        return card;
    }

    /// <summary>
    /// The nodes are built as the sequence is enumerated, so going through it twice would build a
    /// second set.
    /// </summary>
    private static IEnumerable<Node> Times(int count, Func<int, Node> build) => Enumerable.Range(0, count).Select(build);
}
