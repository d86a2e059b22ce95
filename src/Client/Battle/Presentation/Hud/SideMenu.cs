namespace Kelvoran.Client.Battle.Presentation;

/// <summary>The switch between a side's normal and special cards. It shows the button that leads to the other set.</summary>
public abstract class SideMenu : Component
{
    public Button NormalCardSwitch { get; } = new("NormalCardSwitch", null) { Sound = GameData.CommonSEConfig.ui_select, Active = false };
    public Button SpecialCardSwitch { get; } = new("SpecialCardSwitch", null) { Sound = GameData.CommonSEConfig.ui_select };

    protected SideMenu()
    {
        NormalCardSwitch.Clicked = SwitchToNormalCards;
        SpecialCardSwitch.Clicked = SwitchToSpecialCards;
    }

    public void SwitchToNormalCards() => Switch(special: false);

    public void SwitchToSpecialCards() => Switch(special: true);

    protected abstract void ShowCards(bool special);

    private void Switch(bool special)
    {
        NormalCardSwitch.Active = special;
        SpecialCardSwitch.Active = !special;
        ShowCards(special);
    }
}
