/*
 * Decides whether the card may be used and keeps the answer in bUseable, with the border shown or
 * hidden to match. CheckUseable asks WhyUnusable, which tests in turn whether the card is used up,
 * whether the phase admits it, and whether range, Flare and Life allow it. Nothing here watches
 * the battle for changes, so the answer is only as fresh as the last check.
 */
namespace Kelvoran.Client.Battle.Cards;

// Whether the card may be used now, and the border that says so.
public sealed partial class CardPresent : IFixedUpdate
{
    private const int LastStandLife = 3;
    private const float UsedFadeDelay = 0.3f;
    private const float UsedFadeTime = 0.5f;

    private static readonly Color UsedTint = Color.Grey(0.5f);

    private readonly Pulse usablePulse = new(fadeSpeed: 4, lowAlpha: 0.6f);

    public bool bUseable { get; private set; }
    public bool bSpecialCardUsed { get; private set; }

    private Color Ink => bSpecialCardUsed ? UsedTint : Color.White;

    public void CheckUseable()
    {
        if (MyCardInfo.Selfdmgbuff) UpdateDisplayDmgByBuff();
        SetUsable(WhyUnusable() is null);
        if (!bUseable) return;

        // This method raises the shared flags and does not lower them, so one usable card is
        // enough and an unusable one checked later does not undo it.
        if (IsSpecial) CardController.Instance.bScardUseable = true;
        else CardController.Instance.bNcardUseable = true;
        SetBoarderToUseable();
    }

    public void CheckNormalNonAttack() => SetUsable(!IsAttack);

    public void SetToUsable() => SetUsable(true);

    public void SetToDisable() => SetUsable(false);

    public void SetBoarderToUseable()
    {
        if (bUseable) Boarder.Sprite = Piece(CardLayout.UsableBorder);
    }

    public void SetBoarderToTrigger() => SetBoarderToUseable();

    public void SetBoarderToResponsable() => SetBoarderToUseable();

    public void EnableDrag() => Node.Get<CardDrag>()?.Allow(true);

    public void DisableDrag()
    {
        // Takes the usable mark away too, and EnableDrag does not bring it back.
        Node.Get<CardDrag>()?.Allow(false);
        SetToDisable();
    }

    public void SpecialCardDisable()
    {
        SetUsed(true);
        // The card may be destroyed during the delay, hence OrNull.
        CoroutineHub.GetInstance().After(UsedFadeDelay, () => Node.OrNull()?.FadeTo(1, UsedFadeTime));
    }

    public void SpecialCardResurgence()
    {
        Log.Info("SpecialCardResurgence Set");
        SetUsed(false);
        Node.Alpha = 1;
        Node.Get<CardDrag>()?.ReturnToPlayerHand();
    }

    /// <summary>Whether some face-down card of the own used pile could be played now.</summary>
    public static bool GreSpecialCardUseableCheck()
    {
        var battle = BattleManager.Instance;
        var data = battle.battleData;
        // An empty pile gives false. Full power is not consulted, because Throughout cards are
        // ruled out altogether.
        return CardPlay.FaceDownCards().Any(card =>
            card.subType != CardBaseInfo.SubType.Throughout
            && (battle.CurrentPhase != Phase.MyDamageHandle || CanReact(card, data))
            && (card.type != CardBaseInfo.Type.Enhance || CardPlay.HasTokensToCharge)
            && CardPlay.IsWithinReach(card));
    }

    void IFixedUpdate.FixedUpdate()
    {
        if (!bUseable) return;
        Boarder.Alpha = usablePulse.Step(Boarder.Alpha);
    }

    /// <summary>
    /// For dov_n4 the subtype does not count: it can react just when the own Aura is gone.
    /// </summary>
    internal static bool CanReact(CardBaseInfo card, BattleData data) =>
        card.name == "dov_n4" ? data.Player.Aura <= 0 : card.subType == CardBaseInfo.SubType.Reaction;

    private bool FitsPhase(BattleManager battle)
    {
        if (MyCardInfo.subType == CardBaseInfo.SubType.Throughout && !battle.bFullPower) return false;
        if (battle.bAfterFullPower || battle.CurrentPhase is Phase.AfterFullPower or Phase.EnemyTurn or Phase.EnemyDamageHandle)
            return false;

        // dov_s4 is refused outside MyDamageHandle, and there it also needs a pending attack from
        // a special card; with no PendingDamage the comparison is false.
        var answersSpecialsOnly = MyCardId == "dov_s4";
        if (battle.CurrentPhase != Phase.MyDamageHandle) return !answersSpecialsOnly;

        var data = battle.battleData;
        return battle.bCorrespond && CanReact(MyCardInfo, data)
            && (!answersSpecialsOnly || battle.PendingDamage?._cardBaseInfo.category == CardBaseInfo.Category.Special);
    }

    /// <summary>
    /// The caption that says why the card may not be used now, by the first test that fails; null when it may. The
    /// tests run in the order that usability is decided in, so a card's shown cost is brought up to date on the way.
    /// </summary>
    public string? WhyUnusable()
    {
        var battle = BattleManager.Instance;
        if (bSpecialCardUsed) return "CardRefusedUsed";
        // FitsPhase gives one answer for several causes, so the full-power condition is tested
        // again to pick the caption.
        if (!FitsPhase(battle))
            return MyCardInfo.subType == CardBaseInfo.SubType.Throughout && !battle.bFullPower ? "CardRefusedFullPower" : "CardRefusedNow";
        return WhyUnaffordable(battle.battleData);
    }

    private string? WhyUnaffordable(BattleData data)
    {
        if (MyCardId == CardPlay.AuraPricedCard)
        {
            // Against an Aura of 3 the price is 8 - 3 = 5. A card refused by an earlier test does
            // not get here and keeps the cost last shown.
            var price = CardPlay.FlareCost(MyCardInfo);
            cost.Value = $"{price}";
            cost.Color = price == MyCardInfo.flareCost ? Ink : ChangedInk;
        }
        return CardPlay.WhyOutOfReach(MyCardInfo)
            ?? (MyCardId == "pel_s4" && data.Player.Life > LastStandLife ? "CardRefusedLife" : null);
    }

    private void SetUsable(bool usable) => Boarder.Active = bUseable = usable;

    private void SetUsed(bool used)
    {
        // Set before the loops because Ink reads it. When a card comes back, SetUsable(true) below
        // marks it usable without running the tests; CheckUseable decides that afresh.
        bSpecialCardUsed = used;
        foreach (var image in Front.Descendants().OfType<Image>()) image.Color = Ink;
        foreach (var text in Front.Descendants().OfType<Text>()) text.Color = Ink;
        SetUsable(!used);
    }
}
