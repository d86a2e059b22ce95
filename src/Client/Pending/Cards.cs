/*
 * Builds the node trees for the cards of a battle and declares the components and singletons that
 * sit in them. The mulligan is the path that does work: CardTableLayout puts the mulligan node
 * into the table and gives the same node to CardController, which finds the MulliganController on
 * it and passes the cards on. The other controller methods have empty bodies or return a fixed
 * value. A callback handed to one of them is therefore not called, and no flow may wait for it.
 */
namespace Kelvoran.Client.Battle.Cards;

// Delete this file when the cards land.
public enum CardSelectType { Trap, UseTrapCard, UseTrapCardBeforeShuffle }
public class UsedCardInfoController : Component { public void SetUpCards() { } }
public class DropObject : Component { public void SetParentBack() { } }
/// <summary>
/// VigorHL can be set only while the object is being made and may be null, so check it before use.
/// </summary>
public class VigorDrag : Component { public Node? VigorHL { get; init; } }
/// <summary>
/// Null at each read, so callers must handle the case that no card is being dragged.
/// </summary>
public class CardDrag { public static Node? CurrentDraggingCard => null; }
public class DamageSelector : Singleton<DamageSelector> { public void UpdateDisplay() { } }
/// <summary>
/// Each call makes a new node with its own CardPresent, so two faces share no state.
/// </summary>
public static class CardLayout { public static Node Face() => new Node { new CardPresent() }; }
/// <summary>
/// The mulligan node goes in twice, as a child of the table and as the controller's Mulligan. The
/// initializer sets the property before the controller is added to the tree, so whoever finds the
/// controller there finds it ready.
/// </summary>
public static class CardTableLayout { public static Node Build(Node mulligan) => new Node { mulligan, new CardController { Mulligan = mulligan } }; }
public static class EnhancementLayout { public static Node Build() => new Node { new EnhancementController() }; }
/// <summary>
/// The side is not read, so both sides get trees of the same shape.
/// </summary>
public static class UsedPileLayout { public static Node Build(string side) => new Node { new UsedCardInfoController() }; }
public static class PopupLayout { public static Node Build() => new Node { new PopupController(), new CardSelector() }; }
/// <summary>
/// Each call returns a new empty node, so a caller that needs the zone again must keep the one it
/// got.
/// </summary>
public static class DropZoneLayout { public static Node BattleField() => new(); public static Node Fold() => new(); public static Node Discard() => new(); }
public class CardPresent : Component
{
    public string MyCardId = "";
    public bool isEnemyCard, isSpecialCard;
    /// <summary>
    /// Leaves MyCardId as it is. GuidedCardDrag reads that field on a press, so it must be assigned
    /// separately.
    /// </summary>
    public void Init(string card, string? skin) { }
    public void FlopToCardFront() { }
    public void FlopToCardBack() { }
    public void SetBoarderToTrigger() { }
    public void SetBoarderToUseable() { }
    public void AnimatedFlopToFront() { }
}
public class EnhancementController : Singleton<EnhancementController>
{
    /// <summary>
    /// Gives the zero vector for either side and any index.
    /// </summary>
    public Vector2 GetCardPosition(bool player, int index) => default;
    public void UpdateSingleCard(bool player, int index) { }
    public void UpdateAll() { }
}
public class CardSelector : Singleton<CardSelector>
{
    /// <summary>
    /// All three start false, and no method of this class changes them, so they hold what callers
    /// write.
    /// </summary>
    public bool HaveEvent, ReturnToDiscard, bIsGreN6;
    public void InitTrap(CardSelectType type, IReadOnlyList<string>? cards, Action? callback) { }
    public void InitFoldEnemyCard(IReadOnlyList<string> cards) { }
    public void AddFoldEnemyCardEvent(IReadOnlyList<string> cards) { }
    public void InitUseFoldCard(IReadOnlyList<string> cards, Action? callback) { }
    public void InitChooseFoldCard(IReadOnlyList<string> play, IReadOnlyList<string> answer, Action? callback) { }
    public void InitSelectResurgence() { }
    public void UseCardFromUsed(string card, bool isCorrespond) { }
    public void OnFoldEnemyCardAPISendComp(string card) { }
    public void TriggerNextCardSelectEvent() { }
    public void GreN6SecondTime() { }
}
public class PopupController : Singleton<PopupController>
{
    public bool isHandlingSpecialCardSelector, isHandlingDamageSelector;
    /// <summary>
    /// Answers false each time and changes nothing, so it may be asked repeatedly.
    /// </summary>
    public bool AnswerByDefault() => false;
    public void ActiveSettingMenu() { }
    public void ActiveRebuildDeck() { }
    public void ActiveFrustrationSelector(int count) { }
    public void ActiveSpecialCardSelector(int effect, Action<string>? callback) { }
    public void ActiveOpenCard(IReadOnlyList<string> cards, string message) { }
    public void ActiveEnhancementSelector(string card, int cost, Action<string>? callback) { }
    public void ActiveCardFuncSelector(string card, Action<string>? callback) { }
    public void ActiveTriggerFoldCard(bool on) { }
    public void ActiveTriggerFoldNonAttackCard(bool on) { }
    public void ActiveDamageSelector(DamageCardInfo damage) { }
    public void DeActiveDamageSelector() { }
}
public class CardController : Singleton<CardController>
{
    public enum HandCardState { None, Normal, NormalClicked, Special, SpecialClicked }
    /// <summary>
    /// Starts as None, the enum's first value.
    /// </summary>
    public HandCardState _HandCardState;
    /// <summary>
    /// The null! only quiets the compiler: both are null until assigned. CardTableLayout sets
    /// Mulligan, which the three mulligan methods below need; it does not set UsingCard.
    /// </summary>
    public Node Mulligan = null!, UsingCard = null!;
    /// <summary>
    /// While this is true, GuidedCardDrag neither opens nor releases the large view of a pressed
    /// card.
    /// </summary>
    public bool ExecuteCardMoving;
    public Node? DraggingCard;
    /// <summary>
    /// Null for any index, so callers must check the result before they use it.
    /// </summary>
    public Node? HandCard(int i) => null;
    /// <summary>
    /// The MulliganController already returns a Routine here, so it is passed through without being
    /// started again.
    /// </summary>
    public Routine InitMulligan(IReadOnlyList<string> cards) => Mulligan.Require<MulliganController>().InitMulligan(cards);
    /// <summary>
    /// This one returns an enumerator, which does nothing until it is run, so it is started here
    /// and the caller gets a Routine to wait on.
    /// </summary>
    public Routine MulliganResult(IReadOnlyList<string> cards) => StartRoutine(Mulligan.Require<MulliganController>().IEnumMulliganResult(cards));
    /// <summary>
    /// Goes through After with no delay so that the last step also gives a Routine, like the two
    /// before it.
    /// </summary>
    public Routine MulliganFinish() => After(0, Mulligan.Hide);
    public void DrawCardToMulligan(string card, int slot) { }
    public void MoveCardFromMulliganToDeck(Node card) { }
    public void DrawTwoCardToPlayerHand(IReadOnlyList<string> cards) { }
    public void EnemyCardUse(string card, string? from = null) { }
    public void ResortDeck() { }
    public void ResortCards() { }
    public void CardReverse() { }
    public void CheckCardUseable() { }
    public void CheckNormalCardNonAttack() { }
    public void UpdateDmgDisplay() { }
    public void InitSpecialCards() { }
    public void RebuildDeck() { }
    public void RebuildEnemyDeck() { }
    public void FieldCardFromUsing() { }
    public void EnemyFieldCardFromUsing() { }
    public void UseCardFromFiledCard() { }
    public void EnemyUseCardFromFieldCard() { }
    public void SwitchToSpecialCards() { }
    public void SwitchToNormalCards() { }
    public void EnemySwitchToSpecialCards() { }
    public void EnemySwitchToNormalCards() { }
    public void DrawCardToPlayerHand(string card) { }
    public void FoldCardByEnemy(string card) { }
    public void UseCardFromUsedCard(string card) { }
    public void PutCardToDeckTop(string card) { }
    public void PutCardToDiscard(string card) { }
    public void PutEnemyCardToDeckTop(string card) { }
    public void PutEnemyCardToDiscard(string card) { }
    public void PutFieldCardToFold(string card) { }
    public void PutEnemyFieldCardToFold(string card) { }
    public void ResurgencePlayerCard(string card) { }
    public void ResurgenceEnemyCard(string card) { }
    public void EnemyDrawCard(int count) { }
    public void PutCardFromUsedToDeck(int count) { }
    public void PutEnemyCardFromUsedToDeck(int count) { }
}
