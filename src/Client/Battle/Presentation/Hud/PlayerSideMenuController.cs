namespace Kelvoran.Client.Battle.Presentation;

/// <summary>Switches the player's hand between the normal and the special cards.</summary>
public sealed class PlayerSideMenuController : SideMenu
{
    protected override void ShowCards(bool special)
    {
        if (special)
        {
            CardController.Instance.SwitchToSpecialCards();
            BasicActionController.Instance.ReturnToNonActive();
        }
        else
        {
            CardController.Instance.SwitchToNormalCards();
        }
    }
}
