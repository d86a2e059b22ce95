/*
 * Passes clicks on the battlefield to CardController and shows an invitation, bright under the
 * pointer and fainter otherwise, while the carried card could go there. A drop is only logged
 * here; CardDrag.TryDrop acts on it.
 */
namespace Kelvoran.Client.Battle.Cards;

/// <summary>The battlefield as a drop zone. It lights up for a card that it would take.</summary>
public sealed class BattleFiledColliderEventHandler(Node invitation)
    : Component, IHoverHandler, IClickHandler, IDropHandler, IUpdate
{
    private const float DistantAlpha = 0.55f;

    private static CardPresent? Carried => CardController.Existing?.DraggingCard?.Get<CardPresent>();

    public void OnPointerEnter(PointerEvent pointer)
    {
        invitation.Alpha = 1;
        Carried?.SetBoarderToTrigger();
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        invitation.Alpha = DistantAlpha;
        Carried?.SetBoarderToUseable();
    }

    public void OnPointerClick(PointerEvent pointer) => CardController.Instance.OnBattleFieldClicked();

    public void OnDrop(PointerEvent pointer) => Log.Info("BattleFiledColliderEventHandler Drop Event");

    /// <summary>
    /// With a basic action chosen, a drop pays for that action, so only special cards are ruled
    /// out; otherwise bUseable decides.
    /// </summary>
    void IUpdate.Update() => invitation.Active = Carried is { } card
        && (BasicActionController.Existing is { ActiveBasicAction: not BasicAction.None } ? !card.isSpecialCard : card.bUseable);

    protected override void OnEnable() => invitation.Alpha = DistantAlpha;
}
