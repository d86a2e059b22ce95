/*
 * Sets a box with its tick and a caption side by side, and plays a sound before the toggle handles
 * a click.
 */
namespace Kelvoran.Client.Kit;

/// <summary>A box to tick, with its caption to the right.</summary>
public sealed class CheckBox : Toggle
{
    private readonly Image box = new(Art.Kit("check_box"));
    private readonly Image tick = new(Art.Kit("icon_check"), Theme.Gold) { Active = false };

    public CheckBox(string key, Action<bool>? changed, float width = Theme.DialogWidth) : base(key, changed)
    {
        Size = new Vector2(width, 96);
        // The tick is a child of the box and moves with it. At a width of 820 the box sits at
        // -370.
        Add(box.At(-width / 2 + 40, 0)).Add(tick);
        Add(new Label(key, Theme.Strong with { Size = 36, Align = Align.Start }).Sized(width - 104, 96).At(52, 0));
    }

    protected override void Click()
    {
        Sfx.Play(GameData.CommonSEConfig.ui_select);
        base.Click();
    }

    protected override void ShowValue() => tick.Active = IsOn;

    protected override void ShowState(ControlState state) => box.Color = Theme.Tint(state);
}
