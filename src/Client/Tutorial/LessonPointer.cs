namespace Kelvoran.Client.Tutorial;

/// <summary>
/// A pointing hand that shows what to tap or where to carry a card whenever the lesson waits for an operation, so that the
/// lesson can be followed without reading the guide; and a mark in the chat box when a tap goes on.
/// </summary>
public sealed class LessonPointer(Lesson lesson, Node hand, Node next) : Component, ILateUpdate
{
    private const float TapBob = 0.9f;
    private const float DragTime = 1.6f;
    private const float BobHeight = 26;

    // How far the hand reaches below its fingertip; a target nearer the screen's foot is pointed at from above.
    private const float HandReach = 150;

    private float shownFor;
    private Hint? shown;
    private Node? target;

    public static Node Build(Lesson lesson)
    {
        var hand = new Image(Art.Kit("hand")).Named("PointerHand").Sized(140, 160).Pivoted(0.5f, 0.9f).Hidden();
        var next = new Text("▼", Theme.Number with { Size = 34, Color = Theme.Gold }).Named("NextMark").Hidden();
        var pointer = new Node("LessonPointer") { hand, next };
        return pointer.With(new LessonPointer(lesson, hand, next)).With(node => node.BlocksRaycasts = false);
    }

    public void LateUpdate()
    {
        var hint = lesson.WaitsForOperation && lesson.Hints.TryGetValue(lesson.tutStep, out var wanted) ? wanted : null;
        if (hint != shown) (shown, shownFor, target) = (hint, 0, null);
        shownFor += Time.Delta;

        var at = hint switch
        {
            Hint.Tap tap => Target(tap.Target) is { } target ? Tap(Spotlight.Extent(target).Center) : (Vector2?)null,
            Hint.Drag drag => Target(drag.Card) is { } card ? Carry(card.WorldPosition) : null,
            _ => null,
        };
        hand.Active = at is not null;
        if (at is { } point) hand.WorldPosition = point;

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
