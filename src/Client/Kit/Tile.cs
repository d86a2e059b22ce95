namespace Kelvoran.Client.Kit;

/// <summary>Any picture as a button: it brightens under the pointer, sinks when pressed, dims when disabled, and clicks.</summary>
public class Tile : Pressable
{
    private const float PressedScale = 0.96f;
    private const float HoverLight = 0.16f;

    private readonly Image light = new() { Additive = true, Alpha = 0, Name = "Light" };

    public Tile(string name, Sprite? picture, Action? clicked) : base(name, clicked)
    {
        Face = Add(new Image(picture).Named("Face"));
        Face.Add(light);
    }

    /// <summary>The picture. What is added to it moves with it.</summary>
    public Image Face { get; }

    /// <summary>The effect played before the button acts; null for none.</summary>
    public string? Sound { get; set; } = GameData.CommonSEConfig.ui_click;

    protected override Vector2 ContentSize => Face.Sprite?.Size ?? Theme.ButtonSize;

    protected override void Click()
    {
        Sfx.Play(Sound);
        base.Click();
    }

    protected override void Arrange()
    {
        base.Arrange();
        Face.Position = Bounds.Center;
        Face.Size = light.Size = Size;
        light.Sprite = Face.Sprite;
    }

    protected override void ShowState(ControlState state)
    {
        Face.Color = Theme.Tint(state);
        Face.Scale = new Vector2(state == ControlState.Pressed ? PressedScale : 1);
        light.Alpha = state == ControlState.Hovered ? HoverLight : 0;
        Face.Alpha = state == ControlState.Disabled ? 0.55f : 1;
    }
}
