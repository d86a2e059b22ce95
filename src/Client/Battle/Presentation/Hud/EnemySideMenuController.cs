namespace Kelvoran.Client.Battle.Presentation;

/// <summary>Switches the view of the opponent's cards between the normal and the special ones.</summary>
public sealed class EnemySideMenuController : SideMenu
{
    protected override void ShowCards(bool special)
    {
        if (special) CardController.Instance.EnemySwitchToSpecialCards();
        else CardController.Instance.EnemySwitchToNormalCards();
    }
}
