namespace Kelvoran.Client.Tutorial;

/// <summary>
/// A card of a lesson's hand: pressed, it shows its large view as in a battle; carried and let go above the drop line at a
/// step that expects it, it hands the step to the lesson's scripted effect and leaves the hand for the used pile. Any other
/// release sends it back. Nothing is sent anywhere.
/// </summary>
public abstract class GuidedCardDrag : Component, IPressHandler, IDragHandler
{
    /// <summary>The world height above which a card is on the board, in units of <see cref="Screen.WorldUnit"/>.</summary>
    public const double DropLine = -7.4;

    public Vector2 DragStartPos;
    public float DragStartRot;
    public Vector2 DragStartScale;

    /// <summary>False while the card flies back to the hand.</summary>
    public bool dragable = true;

    private bool carried;

    /// <summary>The lesson that owns the card.</summary>
    protected abstract Lesson Owner { get; }

    /// <summary>The drops that the lesson accepts, tried in order.</summary>
    protected abstract IEnumerable<Drop> Drops { get; }

    private static CardController Cards => CardController.Instance;

    private CardPresent Face => Node.Require<CardPresent>();

    private static bool MayPreview => BattleManager.Instance.CurrentPhase == Phase.Main && !Cards.ExecuteCardMoving;

    /// <summary>Whether the card's centre lies above the drop line.</summary>
    public bool IsOnBoard => (double)(Node.WorldPosition.Y / Screen.WorldUnit) > DropLine;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (dragable && MayPreview) Cards.OnCardPressDown(Face.MyCardId, "");
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!dragable) return;
        carried = true;
        (DragStartPos, DragStartRot, DragStartScale) = (Node.Position, Node.Rotation, Node.Scale);
        CardDrag.Lift(Node);
        Cards.ShowCardInfo.OrNull()?.Hide();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (dragable && carried) Node.WorldPosition = pointer.Position;
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (!dragable) return;
        var lesson = Owner;

        // One drop at a time: a second one while the first one's effect runs would play it twice.
        if (carried && Drops.FirstOrDefault(drop => drop.Accepts(Node) && (IsOnBoard || drop.PaidAt is { } button
                && lesson.PressedBy(button, pointer.Hit)) && lesson.Reaches(drop.Step)) is { } accepted)
        {
            accepted.Before?.Invoke();
            lesson.StartEffectPlayManager();
            Lesson.Discard(Face, accepted.FaceDown);
            Node.Destroy();
        }
        else if (carried)
        {
            lesson.Refuse();
        }
        if (MayPreview) Cards.OncardPressRelease();
    }

    public void OnEndDrag(PointerEvent pointer) => ReturnToPlayerHand();

    public void ReturnToPlayerHand() => CoroutineHub.GetInstance().StartRoutine(ExcuteReturnToPlayerHand());

    public IEnumerator ExcuteReturnToPlayerHand()
    {
        if (Node.IsDestroyed) yield break;
        carried = false;
        dragable = false;
        Node.MoveTo(DragStartPos, CardDrag.ReturnTime);
        Node.RotateTo(DragStartRot, CardDrag.ReturnTime);
        Node.ScaleTo(DragStartScale, CardDrag.ReturnTime);
        Node.Alpha = 1;
        yield return Wait.Seconds(CardDrag.ReturnLock);
        if (Node.IsDestroyed) yield break;
        Node.BlocksRaycasts = true;
        dragable = true;
    }

    /// <summary>
    /// A drop that a step of the lesson accepts. A card that pays for a basic action goes to the used pile face down; it may
    /// also be let go on the action's button, whose tap the step <paramref name="PaidAt"/> asks for.
    /// </summary>
    protected sealed record Drop(int Step, Func<Node, bool> Accepts, Action? Before = null, bool FaceDown = false, int? PaidAt = null)
    {
        public static bool AnyCard(Node card) => true;
    }
}
