namespace Kelvoran.Engine.UI;

/// <summary>A button without a look: an area that calls back when it is clicked, unless it is disabled.</summary>
public class Pressable(string name, Action? clicked = null) : Control(name), IClickHandler
{
    public Action? Clicked { get; set; } = clicked;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (InteractableInHierarchy) Click();
    }

    protected virtual void Click() => Clicked?.Invoke();
}
