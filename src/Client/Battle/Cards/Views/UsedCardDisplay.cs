namespace Kelvoran.Client.Battle.Cards;

/// <summary>A slot of a used pile, or of the opponent's special cards.</summary>
public sealed class UsedCardDisplay : PressPreview, IClickHandler
{
    /// <summary>A click opens or closes the panel that the slot belongs to.</summary>
    public bool bBtnFunc { get; init; }

    protected override bool CanShow => base.CanShow && Panel is not { bShow: false };

    private UsedCardInfoController? Panel => Node.GetInParents<UsedCardInfoController>();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!bBtnFunc) return;
        Sfx.Play(GameData.CommonSEConfig.ui_click);
        Panel?.ClickBtn();
    }
}
