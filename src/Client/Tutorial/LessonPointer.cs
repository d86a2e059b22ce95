namespace Kelvoran.Client.Tutorial;

/// <summary>
/// A pointing hand that shows what to tap or where to carry a card whenever the lesson waits for an operation, so that the
/// lesson can be followed without reading the guide; and a mark in the chat box when a tap goes on. A tap is shown as a
/// press with a ring where the finger lands, a carry as the hand going from the card to the board; it steps aside while the
/// player carries something.
/// </summary>
public sealed class LessonPointer(Lesson lesson, Node hand, Node ring, Node next) : Component, ILateUpdate
{
    private const float TapBob = 0.9f;
    private const float DragTime = 1.6f;
    private const float BobHeight = 26;

    // How far the hand reaches below its fingertip; a target nearer the screen's foot is pointed at from above.
    private const float HandReach = 150;

    // The ring spreads from the fingertip as it lands, over this share of a press.
    private const float RingShare = 0.45f;
    private const float RingGrowth = 1.6f;

    private float shownFor;
    private Hint? shown;
    private int refusals;
    private Node? target;
    private (Vector2 At, Vector2 Point)? reached;

    /// <summary>Where the hand starts its gesture: the point it taps, or the part of the card that it takes; null when hidden.</summary>
    public Vector2? Pointing { get; private set; }

    public static Node Build(Lesson lesson)
    {
        var hand = new Image(Art.Kit("hand")).Named("PointerHand").Sized(140, 160).Pivoted(0.5f, 0.9f).Hidden();
        var ring = new Image(Art.Kit("ring"), Theme.Gold).Named("TapRing").Sized(90, 90).Hidden();
        var next = new Text("▼", Theme.Number with { Size = 34, Color = Theme.Gold }).Named("NextMark").Hidden();
        var pointer = new Node("LessonPointer") { ring, hand, next };
        return pointer.With(new LessonPointer(lesson, hand, ring, next)).With(node => node.BlocksRaycasts = false);
    }

    public void LateUpdate()
    {
        var hint = lesson.WaitsForOperation && lesson.Hints.TryGetValue(lesson.tutStep, out var wanted) ? wanted : null;
        // A card let go of that the lesson did not take: the hand shows the card that it wants from the start again.
        if (hint != shown || lesson.Refusals != refusals) (shown, shownFor, target, reached, refusals) = (hint, 0, null, null, lesson.Refusals);
        shownFor += Time.Delta;

        // What the player carries is not to be covered, nor is the hand to show another gesture meanwhile.
        var carrying = World.Current.Input.Pointer.Dragged is not null;
        var named = hint switch { Hint.Tap tap => tap.Target, Hint.Drag drag => drag.Card, _ => null };
        Pointing = named is not null && !carrying && Target(named) is { } found ? Reached(found, hint is Hint.Tap) : null;
        var at = (hint, Pointing) switch
        {
            (Hint.Tap, { } point) => Tap(point),
            (Hint.Drag, { } point) => Carry(point),
            _ => (Vector2?)null,
        };
        hand.Active = at is not null;
        if (at is { } shownAt) hand.WorldPosition = shownAt;
        ShowRing(hint is Hint.Tap ? Pointing : null);

        var chat = lesson.tutorialPelira;
        next.Active = hint is null && lesson.IsWaiting && !lesson.operatingMode && chat.ActiveInHierarchy && Time.Frame / 20 % 2 == 0;
        if (next.Active) next.WorldPosition = chat.WorldPosition + new Vector2(470, -110);
    }

    // The fingertip bobs at the target, from below as a rule, and from above where the hand would leave the screen.
    private Vector2 Tap(Vector2 centre)
    {
        var fromAbove = centre.Y - HandReach < -Screen.Height / 2;
        hand.Rotation = fromAbove ? 180 : 0;
        return centre + new Vector2(0, fromAbove ? Bob() : -Bob());
    }

    private float Bob() => BobHeight * (1 + float.SinPi(2 * shownFor / TapBob)) / 2;

    // The finger lands at three quarters of each bob.
    private void ShowRing(Vector2? at)
    {
        var since = ((shownFor / TapBob) - 0.75f + 1) % 1;
        ring.Active = at is not null && since < RingShare;
        if (!ring.Active) return;
        var share = since / RingShare;
        ring.WorldPosition = at!.Value;
        ring.Scale = new Vector2(0.4f + RingGrowth * share);
        ring.Alpha = 0.9f * (1 - share);
    }

    // A card that lies partly under another is taken by the part of it that shows; found again only when it has moved.
    private Vector2? Reached(Node node, bool tapped)
    {
        if (reached is { } known && known.At == node.WorldPosition) return known.Point;
        var point = Stage.Reachable(node) ?? (tapped ? Spotlight.Extent(node).Center : null);
        if (point is { } found) reached = (node.WorldPosition, found);
        return point;
    }

    // The hand goes from the card to the middle of the board, rests there a moment, and starts again.
    private Vector2 Carry(Vector2 from)
    {
        hand.Rotation = 0;
        var t = Math.Clamp(shownFor % DragTime / (DragTime * 0.75f), 0, 1);
        return Vector2.Lerp(from, LessonLayout.FieldCentre, Ease.InOutCubic.Between(0, 1, t));
    }

    // Looked up once for each hint, so that a frame that only moves the hand searches nothing.
    private Node? Target(string name)
    {
        if (target is not { ActiveInHierarchy: true }) target = lesson.Find(name);
        return target;
    }
}
