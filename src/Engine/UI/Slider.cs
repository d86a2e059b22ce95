namespace Kelvoran.Engine.UI;

/// <summary>A value from 0 to 1 along the node's width, without a look.</summary>
public class Slider(string name, Action<float>? changed = null) : Control(name), IDragHandler
{
    /// <summary>Called when the player moves it, not when <see cref="Value"/> is set.</summary>
    public Action<float>? Changed { get; set; } = changed;

    /// <summary>Called when the player lets go.</summary>
    public Action? Released { get; set; }

    /// <summary>Room at each end that the value does not reach: where a knob that stays on its track cannot go.</summary>
    public float Inset { get; set; }

    public float Value
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        if (InteractableInHierarchy) Released?.Invoke();
    }

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        if (!InteractableInHierarchy) return;
        var before = Value;
        Value = (ToLocal(pointer.Position).X - Bounds.Min.X - Inset) / Math.Max(Size.X - 2 * Inset, 1);
        if (Value != before) Changed?.Invoke(Value);
    }

    public void OnEndDrag(PointerEvent pointer) { }
}
