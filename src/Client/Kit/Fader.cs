namespace Kelvoran.Client.Kit;

/// <summary>A slider with a knob on a gold bar.</summary>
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

    protected override void Arrange()
    {
        base.Arrange();
        bar.Fill.FillAmount = Value;
        knob.Position = new Vector2((Value - 0.5f) * Size.X, 0);
    }

    protected override void ShowState(ControlState state) => knob.Color = Theme.Tint(state);
}
