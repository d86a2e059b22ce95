/*
 * Turns reports of the pointer and keyboard into calls on scene nodes. The reporting methods only
 * enqueue closures, and Dispatch runs them in turn, so a report takes effect then and not when it
 * arrives. Each pointer event first refreshes the hit, and Nearest climbs from there to the node
 * that handles the event. A press picks its nodes once, and the moves and release that follow work
 * on those.
 */
using System.Collections.Concurrent;

namespace Kelvoran.Engine.Input;

/// <summary>Queues what the host reports and hands it to nodes at the next frame, in order, so no quick click is lost.</summary>
public sealed class InputRouter
{
    private const float DragThreshold = 16;

    // Things also move under a resting pointer, but that need not be noticed at once.
    private const int HoverFrames = 6;

    private readonly SceneTree tree;
    private readonly ConcurrentQueue<Action> events = new();
    private readonly List<Node> hovered = [];
    /// <summary>
    /// Chosen together at a press, and may be three different nodes, since each kind of event finds
    /// its own nearest handler.
    /// </summary>
    private Node? pressed;
    private Node? clickable;
    private Node? draggable;

    internal InputRouter(SceneTree tree) => this.tree = tree;

    /// <summary>Every press, whatever it hits.</summary>
    public event Action<Vector2>? Pressed;

    public PointerEvent Pointer { get; } = new();

    /// <summary>The node that takes the keyboard.</summary>
    public Node? Focus
    {
        // An inactive node reads as no focus but stays in the field, so it has the focus again
        // once it is active.
        get => field is { ActiveInHierarchy: true } ? field : null;
        set;
    }

    public void Move(Vector2 position) => events.Enqueue(() => OnMove(position));
    public void Press(Vector2 position) => events.Enqueue(() => OnPress(position));
    public void Release(Vector2 position) => events.Enqueue(() => OnRelease(position));
    public void Wheel(float notches) => events.Enqueue(() => OnWheel(notches));
    /// <summary>
    /// Focus is read when the event runs, so text queued after a press goes to the node which that
    /// press focused.
    /// </summary>
    public void Type(string text) => events.Enqueue(() => Focus?.Send<IKeyHandler, string>(text, static (it, typed) => it.OnText(typed)));
    public void Strike(Key key) => events.Enqueue(() => Focus?.Send<IKeyHandler, Key>(key, static (it, struck) => it.OnKey(struck)));

    internal void Dispatch()
    {
        while (events.TryDequeue(out var handle)) Guard.Run(handle, static run => run());
        if (Time.Frame % HoverFrames == 0) RefreshHover();
    }

    private void OnMove(Vector2 position)
    {
        Pointer.Position = position;
        if (draggable is { ActiveInHierarchy: true } && Pointer.Dragged is null
            && Vector2.Distance(position, Pointer.PressPosition) > DragThreshold) BeginDrag(draggable);
        Send<IDragHandler>(Pointer.Dragged, static (it, pointer) => it.OnDrag(pointer));
        RefreshHover();
    }

    private void BeginDrag(Node node)
    {
        Pointer.Dragged = node;
        clickable = null;
        // A press handler other than the dragged node hears its release now; the dragged node
        // itself hears it when the button comes up.
        if (pressed != node) EndPress();
        Send<IDragHandler>(node, static (it, pointer) => it.OnBeginDrag(pointer));
    }

    private void OnPress(Vector2 position)
    {
        // A second press with no release between ends the earlier one where the pointer last was,
        // so its handlers still hear the end.
        if (Pointer.IsDown) OnRelease(Pointer.Position);
        OnMove(position);
        (Pointer.IsDown, Pointer.PressPosition) = (true, position);
        (pressed, clickable, draggable) = (Nearest<IPressHandler>(), Nearest<IClickHandler>(), Nearest<IDragHandler>());
        Focus = Nearest<IKeyHandler>();
        Pressed?.Invoke(position);
        Send<IPressHandler>(pressed, static (it, pointer) => it.OnPointerDown(pointer));
    }

    private void OnRelease(Vector2 position)
    {
        // Moving first means that a release more than 16 units from the press begins a drag, even
        // if no move was reported between.
        OnMove(position);
        Pointer.IsDown = false;
        // The release must find the same click handler as the press did. Once a drag has begun,
        // clickable is null and nothing is clicked.
        var clicked = clickable == Nearest<IClickHandler>() ? clickable : null;
        EndPress();
        Send<IClickHandler>(clicked, static (it, pointer) => it.OnPointerClick(pointer));
        if (Pointer.Dragged is { ActiveInHierarchy: true } dragged)
        {
            Send<IDropHandler>(Nearest<IDropHandler>(), static (it, pointer) => it.OnDrop(pointer));
            Send<IDragHandler>(dragged, static (it, pointer) => it.OnEndDrag(pointer));
        }
        clickable = draggable = Pointer.Dragged = null;
    }

    private void EndPress()
    {
        Send<IPressHandler>(pressed, static (it, pointer) => it.OnPointerUp(pointer));
        pressed = null;
    }

    private void OnWheel(float notches)
    {
        RefreshHover();
        Pointer.Wheel = notches;
        Send<IWheelHandler>(Nearest<IWheelHandler>(), static (it, pointer) => it.OnWheel(pointer));
    }

    private void RefreshHover()
    {
        var hit = Pointer.Hit = Screen.Bounds.Contains(Pointer.Position) ? tree.Raycast(Pointer.Position) : null;
        // Backwards, so that RemoveAt does not shift entries still to be visited.
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var node = hovered[i];
            if (hit is not null && hit.IsWithin(node)) continue;
            hovered.RemoveAt(i);
            Send<IHoverHandler>(node, static (it, pointer) => it.OnPointerExit(pointer));
        }
        // Ancestors count as hovered too: sliding between two children of one panel sends the
        // panel neither exit nor enter.
        for (var node = hit; node is not null; node = node.Parent)
        {
            if (hovered.Contains(node)) continue;
            hovered.Add(node);
            Send<IHoverHandler>(node, static (it, pointer) => it.OnPointerEnter(pointer));
        }
    }

    /// <summary>Events bubble: the hit node or its nearest ancestor that handles this kind.</summary>
    private Node? Nearest<T>() where T : class
    {
        var node = Pointer.Hit;
        while (node is not null && !node.Handles<T>()) node = node.Parent;
        return node;
    }

    private void Send<T>(Node? node, Action<T, PointerEvent> call) where T : class => node?.Send(Pointer, call);
}
