namespace Kelvoran.Client.Battle.Cards;

/// <summary>Pays for a basic action with Vigor: the token is dragged onto the action, or tapped while one is armed.</summary>
public sealed class VigorDrag : Component, IDragHandler, IClickHandler
{
    private const float ReturnTime = 0.2f;

    private readonly CarryLift lift = new();
    private CardPose rest;

    /// <summary>Shown while the token is dragged.</summary>
    public Node? VigorHL { get; set; }

    /// <summary>
    /// Where the token is drawn while it is carried. A basic-action target rises over the hand when something is carried
    /// onto it, and would otherwise hide the token under the pointer.
    /// </summary>
    public Node? CarriedLayer { get; set; }

    public void OnBeginDrag(PointerEvent pointer)
    {
        VigorHL?.Show();
        Node.StopTweens();
        Node.BlocksRaycasts = false;
        lift.Lift(Node, CarriedLayer);
    }

    public void OnDrag(PointerEvent pointer) => Node.WorldPosition = pointer.Position;

    public void OnEndDrag(PointerEvent pointer)
    {
        Log.Info($"OnEndDrag Hit Object:{pointer.Hit?.Name ?? "null"}");
        VigorHL?.Hide();
        lift.PutDown(Node);
        var action = pointer.Hit is { Tag: DropZones.OpenTag } zone ? DropZones.ActionOf(zone) : BasicAction.None;
        if (action == BasicAction.None) Return();
        else Pay(action);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        var actions = BasicActionController.Instance;
        Log.Info($"{actions.ActiveBasicAction}");
        if (actions.ActiveBasicAction == BasicAction.None) return;
        Sfx.Play(GameData.CommonSEConfig.ui_click);
        Pay(actions.ActiveBasicAction);
        actions.ReturnToNonActive();
    }

    public void OnAPISendComp(string returncode) => Return();

    protected override void Awake() => rest = new CardPose(Node.Position.X, Node.Position.Y, Node.Rotation, Node.Scale.X);

    protected override void OnDisable()
    {
        VigorHL?.Hide();
        lift.PutDown(Node);
        rest.Put(Node).BlocksRaycasts = true;
    }

    private void Pay(BasicAction action) => ServerCommunication.Instance.SendBaseAction(action, "Vigor", OnAPISendComp);

    private void Return()
    {
        rest.Move(Node, ReturnTime);
        Node.BlocksRaycasts = true;
    }
}
