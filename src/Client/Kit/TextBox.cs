/*
 * Lays an input field on a well, with an outline that is full while focused, half under the
 * pointer and faint otherwise.
 */
namespace Kelvoran.Client.Kit;

/// <summary>An input field in a well, with a hint while it is empty.</summary>
public sealed class TextBox : InputField
{
    private readonly Well ground = new();
    private readonly Image outline = new(Art.Kit("outline"), Theme.Gold);

    public TextBox(string name, string hintKey) : base(name, Theme.Name)
    {
        (Size, DrawableOnly) = (new Vector2(700, 112), true);
        Placeholder = new Label(hintKey, Theme.Small with { Color = Theme.Dust, GlossColor = Theme.Dust });
        // The well becomes the first child, so it is drawn behind the others.
        Add(ground).SiblingIndex = 0;
        Add(outline);
    }

    protected override void Arrange()
    {
        base.Arrange();
        ground.Size = outline.Size = Size;
        outline.Alpha = HasFocus ? 1 : State == ControlState.Hovered ? 0.5f : 0.2f;
    }
}
