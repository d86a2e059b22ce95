namespace Kelvoran.Client.Kit;

/// <summary>A plate that lights up while it is chosen: a tab, an option, an entry of a list. Add any content to it.</summary>
public class Choice : Toggle
{
    private const float GlowReach = 44;

    private readonly Image glow = new(Art.Kit("glow"), Theme.Gold.WithAlpha(0.55f)) { Active = false };
    private readonly Image plate = new(Art.Kit("plate"));
    private readonly Image outline = new(Art.Kit("outline"), Theme.Gold) { Alpha = 0 };

    public Choice(string name, Action<bool>? changed) : base(name, changed) => Add([glow, plate, outline]);

    protected override void Click()
    {
        Sfx.Play(GameData.CommonSEConfig.ui_select);
        base.Click();
    }

    protected override void Arrange()
    {
        base.Arrange();
        plate.Size = outline.Size = Size;
        glow.Size = Size + new Vector2(GlowReach);
        outline.Alpha = IsOn ? 1 : State == ControlState.Hovered ? 0.35f : 0;
    }

    protected override void ShowValue() => glow.Active = IsOn;

    protected override void ShowState(ControlState state)
    {
        plate.Color = Theme.Tint(state);
        Alpha = state == ControlState.Disabled ? 0.5f : 1;
    }
}
