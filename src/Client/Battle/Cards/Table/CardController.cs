/*
 * Keeps the state of the player's two hands on the battle board and drives the large preview and
 * the marks for usable cards. A press turns the hand state into its clicked form and shows the
 * preview. Letting go hides only the preview, while a click on the field or a switch of hands ends
 * the clicked state and brings the hand back to rest. The usability checks go through the card
 * faces first and then update the mark for the hand that is off screen. Moves started through
 * RunMove are counted, and CardTableLayout must have filled the node fields before they are used.
 */
namespace Kelvoran.Client.Battle.Cards;

/// <summary>Moves the battle's fixed pool of card objects between the areas of the board.</summary>
public sealed partial class CardController : Singleton<CardController>
{
    private const float FanTime = 0.5f;
    private const string SpecialCardName = "SpecialCard";

    /// <summary>
    /// A count and not a flag, because moves can overlap: when one of two ends, the count drops
    /// from 2 to 1 and ExecuteCardMoving stays true.
    /// </summary>
    private int runningMoves;

    // Set by CardTableLayout.
    public Node Mulligan = null!, CardUseableEffect = null!, ShowCardInfo = null!;

    public Node PlayerDeck => Own.Deck;
    public Node PlayerHand => Own.Hand;
    public Node UsedCard => Own.Used;
    public Node UsingCard => Own.Using;
    public Node FieldCard => Own.Field;
    public Node EnemyDeck => Enemy.Deck;
    public Node EnemyHand => Enemy.Hand;
    public Node EnemyUsedCard => Enemy.Used;
    public Node EnemyUsingCard => Enemy.Using;
    public Node EnemyFieldCard => Enemy.Field;
    /// <summary>
    /// Holds every child slot, dealt or not, whereas SpecialCards is cut to the dealt count.
    /// </summary>
    public IReadOnlyList<Node> EnemySpecialCards => Enemy.SpecialCards.Children;

    /// <summary>The cards of the player's normal hand, from the left.</summary>
    public IReadOnlyList<Node> HandCards => Own.HandCards;

    /// <summary>The player's special cards that have been dealt.</summary>
    public IEnumerable<Node> SpecialCards => Own.SpecialCards.Take(Own.Data.HandCardS.Count);

    public Node? DraggingCard { get; set; }
    public Node? LastUsedCard { get; set; }
    public bool bNcardUseable { get; set; }
    public bool bScardUseable { get; set; }
    public HandCardState _HandCardState { get; set; }

    /// <summary>Some move is running, for which the battle loop waits.</summary>
    public bool ExecuteCardMoving => runningMoves > 0;

    public bool ShowsNormalCards => _HandCardState is HandCardState.Normal or HandCardState.NormalClicked;

    internal Node? PendingDrop { get; set; }
    internal CardAreas Own { get; } = new(isPlayer: true);
    internal CardAreas Enemy { get; } = new(isPlayer: false);

    /// <summary>
    /// The clicked state of either hand is released on the way, see SwitchHand.
    /// </summary>
    public void SwitchToNormalCards() => SwitchHand(HandCardState.Normal);

    public void SwitchToSpecialCards() => SwitchHand(HandCardState.Special);

    public void OnCardPressDown(string cardid, string skinItemId)
    {
        if (_HandCardState == HandCardState.None) return;
        OnCardClicked();
        ShowPreview(cardid, skinItemId, isEnemy: false);
    }

    /// <summary>
    /// The hand state stays clicked after this; OnBattleFieldClicked is what takes it back.
    /// </summary>
    public void OncardPressRelease() => ShowCardInfo.Hide();

    /// <summary>
    /// There is one preview node for both sides, so each call replaces the card shown before.
    /// PressPreview comes here too, without touching the hand state.
    /// </summary>
    public void ShowPreview(string card, string skinItemId, bool isEnemy)
    {
        var face = ShowCardInfo.Require<CardPresent>();
        face.isEnemyCard = isEnemy;
        face.Init(card, skinItemId);
        face.FlopToCardFront();
        ShowCardInfo.Show();
    }

    public void OnCardClicked() => _HandCardState = _HandCardState switch
    {
        HandCardState.Normal => HandCardState.NormalClicked,
        HandCardState.Special => HandCardState.SpecialClicked,
        var state => state,
    };

    public void OnBattleFieldClicked()
    {
        if (_HandCardState == HandCardState.NormalClicked) Release(Own.NormalCards, HandCardState.Normal);
        else if (_HandCardState == HandCardState.SpecialClicked) Release(Own.SpecialCards, HandCardState.Special);

        // Returns the hand to its unclicked state and to rest. In the unclicked states and in
        // None, neither branch calls it.
        void Release(Node hand, HandCardState state)
        {
            _HandCardState = state;
            UnZoom(hand);
        }
    }

    public void CardReverse()
    {
        UnZoom(Own.NormalCards);
        UnZoom(Own.SpecialCards);
    }

    public void CheckCardUseable()
    {
        // Cleared before the faces are checked, so that a result from an earlier check cannot
        // linger.
        bNcardUseable = bScardUseable = false;
        foreach (var face in AllFaces())
        {
            face.EnableDrag();
            face.CheckUseable();
        }
        ShowOtherHandUsable();
    }

    /// <summary>Marks the cards that may be discarded when the server asks for one that is no attack.</summary>
    public void CheckNormalCardNonAttack()
    {
        foreach (var face in AllFaces())
        {
            face.EnableDrag();
            if (face.isSpecialCard) face.SetToDisable();
            else face.CheckNormalNonAttack();
        }
        (bNcardUseable, bScardUseable) = (true, false);
        // Comes after the flags are set, because the switch reads them: with the normal hand
        // shown, the false bScardUseable turns the mark off.
        SwitchToNormalCards();
    }

    public void UpdateDmgDisplay()
    {
        foreach (var face in AllFaces()) face.UpdateDisplayDmgByBuff();
    }

    public void DisableCardDrags()
    {
        foreach (var face in AllFaces()) face.DisableDrag();
    }

    private static void UnZoom(Node hand)
    {
        hand.MoveTo(Vector2.Zero, FanTime);
        hand.ScaleTo(1, FanTime);
    }

    private static CardPresent FaceOf(Node card) => card.Require<CardPresent>();

    /// <summary>
    /// Special cards that exist in the pool but have not been dealt are left out, so no check or
    /// drag change reaches them.
    /// </summary>
    private IEnumerable<CardPresent> AllFaces() => HandCards.Concat(SpecialCards).Select(FaceOf);

    private void SwitchHand(HandCardState state)
    {
        // Must run before the new state is stored: it looks at the old state to find which hand to
        // bring back to rest.
        OnBattleFieldClicked();
        _HandCardState = state;
        Own.ShowSpecialCards(state == HandCardState.Special);
        ShowOtherHandUsable();
    }

    private void ShowOtherHandUsable()
    {
        // The mark speaks for the hand that is not on screen, hence the crossed flags. In None it
        // keeps its last setting.
        if (_HandCardState != HandCardState.None) CardUseableEffect.Active = ShowsNormalCards ? bScardUseable : bNcardUseable;
    }

    /// <summary>Holds <see cref="ExecuteCardMoving"/> while the steps run, and for one frame more.</summary>
    private void RunMove(IEnumerator? steps = null)
    {
        StartRoutine(Held());

        IEnumerator Held()
        {
            runningMoves++;
            try
            {
                // Without steps the count is still held for one frame.
                if (steps is not null) yield return steps;
                yield return null;
            }
            finally
            {
                runningMoves--;
            }
        }
    }

    /// <summary>The used pile is not emptied under the player's eyes: an open panel slides away first.</summary>
    private static IEnumerator Rebuild(CardAreas side)
    {
        const float CloseTime = 0.5f;
        if (side.UsedPanel.bShow)
        {
            // ClickBtn toggles, so it may be called only on an open panel; a closed one would
            // slide out.
            side.UsedPanel.ClickBtn();
            yield return Wait.Seconds(CloseTime);
        }
        side.RebuildDeck();
    }
}
