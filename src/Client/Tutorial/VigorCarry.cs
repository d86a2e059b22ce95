namespace Kelvoran.Client.Tutorial;

/// <summary>
/// The lesson's Vigor, carried as in a battle: picked up from its highlight, or from the board while the guide asks for the
/// button that it pays for, and let go on the button of the basic action that the guide asks for, it pays for the action
/// just as the two taps do. Let go anywhere else, it flies back.
/// </summary>
public sealed class VigorCarry(Lesson lesson) : Component, IDragHandler
{
    private const string Token = "PlayerVigor";
    private static readonly Vector2 GripSize = new(128);

    // The layer of the masks and highlights: carried at its end, the token shows over the button that it is carried onto.
    private const string Over = "Guidance";
    private const float ReturnTime = 0.2f;

    private readonly CarryLift lift = new();
    private Node? carried;
    private Vector2 rest;

    /// <summary>
    /// Where the Vigor is taken before the guide lights it: the board's token lies under the lesson, which would take the press.
    /// The grip lies beneath the lesson's highlights, so that the lit Vigor is pressed as itself.
    /// </summary>
    public static IEnumerable<Node> Grip(Lesson lesson) =>
        lesson.VigorPays.Count == 0 ? [] : [new Node("VigorGrip").Sized(GripSize).At(Board.Player.Vigor).With(new VigorCarry(lesson))];

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!lesson.MayCarryVigor || lesson.Find(Token) is not { } token) return;
        (carried, rest) = (token, token.Position);
        token.StopTweens();
        lift.Lift(token, lesson.Find(Over));
        (token.BlocksRaycasts, Node.BlocksRaycasts) = (false, false);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (carried is not null) carried.WorldPosition = pointer.Position;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (carried is not { } token) return;
        carried = null;
        lift.PutDown(token);
        token.MoveTo(rest, ReturnTime);
        (token.BlocksRaycasts, Node.BlocksRaycasts) = (true, true);
        lesson.CarryVigor(pointer.Hit);
    }
}
