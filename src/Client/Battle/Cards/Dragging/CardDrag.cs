namespace Kelvoran.Client.Battle.Cards;

/// <summary>Lets the player read an own card by pressing it, and carry it to a drop zone.</summary>
public sealed partial class CardDrag : Component, IPressHandler, IDragHandler
{
    /// <summary>How long a card let go of takes to fly back, and how long after that it cannot be taken again.</summary>
    internal const float ReturnTime = 0.2f;

    internal const float ReturnLock = 0.3f;

    private const float PreviewDelay = 0.08f;
    private const float LiftTime = 0.3f;
    private const float HoverTime = 0.2f;
    private const float CarriedScale = 0.33f;
    private const float ShrunkScale = 0.2f;

    private CardPose rest;
    private Routine? preview;
    private bool held;
    private double lockedUntil;

    /// <summary>False while the card flies back to the hand.</summary>
    public bool dragable => Time.Now >= lockedUntil;

    private static CardController Cards => CardController.Instance;

    private CardPresent Face => Node.Require<CardPresent>();

    /// <summary>In the player's fingers, or waiting where it was dropped.</summary>
    private bool IsAway => held || CurrentDraggingCard == Node;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!Cards.ExecuteCardMoving) preview = After(PreviewDelay, () => Cards.OnCardPressDown(Face.MyCardId, Face.SkinItemID));
    }

    public void OnPointerUp(PointerEvent pointer) => EndPreview();

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!dragable || IsAway) return;
        held = true;
        Lift(Node);
        EndPreview();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (held) Node.WorldPosition = pointer.Position;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!held) return;
        LetGo();
        Cards.LastUsedCard = Node;
        if (pointer.Hit is not { } hit || !TryDrop(ZoneReach.Of(hit))) ReturnToPlayerHand();
    }

    /// <summary>Makes the carried card small and faint, so that the target under it can be seen, or whole again.</summary>
    public void Shrink(bool shrunk)
    {
        if (!held) return;
        Node.ScaleTo(shrunk ? ShrunkScale : CarriedScale, HoverTime);
        Node.FadeTo(shrunk ? 0.5f : 1, HoverTime);
    }

    /// <summary>Takes a card into the pointer's hold: upright, at the carried size, and letting the pointer find the zone under it.</summary>
    internal static void Lift(Node card)
    {
        card.StopTweens();
        card.RotateTo(0, LiftTime);
        card.ScaleTo(CarriedScale, LiftTime);
        card.BlocksRaycasts = false;
        Cards.DraggingCard = card;
    }

    public void ReturnToPlayerHand()
    {
        if (held) return;
        lockedUntil = Time.Now + ReturnLock;
        Node.StopTweens();
        rest.Move(Node, ReturnTime);
        Node.Alpha = 1;
        Node.BlocksRaycasts = Enabled;
    }

    /// <summary>Gives the card its place. A card that is away goes there when it comes back.</summary>
    internal void RestAt(CardPose pose, float seconds)
    {
        rest = pose;
        if (!IsAway) pose.Move(Node, seconds);
    }

    internal void Allow(bool allowed)
    {
        Enabled = allowed;
        if (allowed && IsAway) return;
        Node.BlocksRaycasts = allowed;
        Node.Alpha = 1;
    }

    // The hand may be switched, or the card taken, in the middle of a press or a drag.
    protected override void OnDisable()
    {
        if (CardController.Existing is null) return;
        if (preview is not null) EndPreview();
        if (!held) return;
        LetGo();
        ReturnToPlayerHand();
    }

    private void LetGo()
    {
        held = false;
        Cards.DraggingCard = null;
    }

    private void EndPreview()
    {
        preview?.Stop();
        preview = null;
        Cards.OncardPressRelease();
    }
}
