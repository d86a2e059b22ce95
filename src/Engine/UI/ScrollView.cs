/*
 * Scrolls by moving the content, not the view. Drag and wheel only set Offset; Arrange then turns
 * it into the positions of Content and the bar. Offset and Range are worked out from the current
 * sizes at each read, and the horizontal flag picks the axis through Length.
 */
namespace Kelvoran.Engine.UI;

/// <summary>A clipped window onto a longer node, moved by drag and wheel. A thin bar shows how much more there is.</summary>
public class ScrollView : Node, IDragHandler, IWheelHandler
{
    private const float WheelStep = 150;
    private const float BarWidth = 6;

    private readonly bool horizontal;
    private readonly Image bar = new(Color.White.WithAlpha(0.35f));
    private float offsetAtPress;

    public ScrollView(Node content, bool horizontal = false) : base("ScrollView")
    {
        this.horizontal = horizontal;
        Content = Add(content);
        Add(bar);
        ClipsChildren = RaycastTarget = true;
    }

    public Node Content { get; }

    public Color BarColor
    {
        get => bar.Color;
        set => bar.Color = value;
    }

    /// <summary>How far it is scrolled from the top or the left.</summary>
    public float Offset
    {
        // Content may shrink after the offset was stored, so the value is capped again on reading.
        get => Math.Min(field, Range);
        set => field = Math.Clamp(value, 0, Range);
    }

    /// <summary>The greatest offset.</summary>
    public float Range => Math.Max(0, Length(Content.Size) - Length(Size));

    public void ScrollToTop() => Offset = 0;

    public void OnBeginDrag(PointerEvent pointer) => offsetAtPress = Offset;

    public void OnDrag(PointerEvent pointer)
    {
        // Measured from the press, not from the last event, so clamping at an end adds no drift. Y
        // grows upwards: dragging up raises a vertical offset, dragging left a horizontal one.
        var moved = ToLocal(pointer.Position) - ToLocal(pointer.PressPosition);
        Offset = offsetAtPress + (horizontal ? -moved.X : moved.Y);
    }

    public void OnEndDrag(PointerEvent pointer) { }

    public void OnWheel(PointerEvent pointer) => Offset -= pointer.Wheel * WheelStep;

    protected override void Arrange()
    {
        var (view, content, offset, range) = (Bounds, Content.Bounds, Offset, Range);
        Content.Position = horizontal
            ? new Vector2(view.Min.X - content.Min.X - offset, view.Center.Y - content.Center.Y)
            : new Vector2(view.Center.X - content.Center.X, view.Max.Y - content.Max.Y + offset);

        bar.Alpha = range > 0 ? 1 : 0;
        if (range <= 0) return;
        // A view of 200 on content of 800 gives a bar of 50. At offset 300 of 600 its middle lies
        // at 150 * 300 / 600 + 25 = 100.
        var length = Length(view.Size) * Length(view.Size) / Length(content.Size);
        var middle = (Length(view.Size) - length) * offset / range + length / 2;
        bar.Size = horizontal ? new Vector2(length, BarWidth) : new Vector2(BarWidth, length);
        bar.Position = horizontal ? view.Min + new Vector2(middle, BarWidth) : view.Max - new Vector2(BarWidth, middle);
    }

    private float Length(Vector2 size) => horizontal ? size.X : size.Y;
}
