namespace Kelvoran.Client.Battle.Cards;

/// <summary>Pays for a basic action with Vigor: the token is dragged onto the action, or tapped while one is armed.</summary>
public sealed class VigorDrag : Component, IDragHandler, IClickHandler
{
    private const float ReturnTime = 0.2f;

    private CardPose rest;
    private Node? home;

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
        if (CarriedLayer is null || Node.Parent is not { } parent || parent == CarriedLayer) return;
        home = parent;
        Node.SetParent(CarriedLayer);
    }

    public void OnDrag(PointerEvent pointer) => Node.WorldPosition = pointer.Position;

    public void OnEndDrag(PointerEvent pointer)
    {
        Log.Info($"OnEndDrag Hit Object:{pointer.Hit?.Name ?? "null"}");
        VigorHL?.Hide();
        PutDown();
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
        PutDown();
        rest.Put(Node).BlocksRaycasts = true;
    }

    // Back among the counters, where it was let go; it waits there for the answer or flies home from there.
    private void PutDown()
    {
        if (home is not { IsDestroyed: false } parent) return;
        home = null;
        Node.SetParent(parent);
    }

    private void Pay(BasicAction action) => ServerCommunication.Instance.SendBaseAction(action, "Vigor", OnAPISendComp);

    private void Return()
    {
        rest.Move(Node, ReturnTime);
        Node.BlocksRaycasts = true;
    }
}
