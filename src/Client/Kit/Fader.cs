namespace Kelvoran.Client.Kit;

/// <summary>A slider with a knob on a gold bar, which it never leaves.</summary>
public sealed class Fader : Slider
{
    private readonly ProgressBar bar;
    private readonly Image knob = new(Art.Kit("knob"));

    public Fader(string name, Action<float>? changed, float width = 520) : base(name, changed)
    {
        Size = new Vector2(width, 88);
        bar = Add(new ProgressBar(width));
        Add(knob);
    }

    // The knob stays on the bar, so it travels the bar's length less its own width.
    protected override void Arrange()
    {
        base.Arrange();
        Inset = knob.Size.X / 2;
        var at = (Value - 0.5f) * (Size.X - 2 * Inset);
        bar.Fill.FillAmount = 0.5f + at / Size.X;
        knob.Position = new Vector2(at, 0);
    }

    protected override void ShowState(ControlState state) => knob.Color = Theme.Tint(state);
}
