namespace Kelvoran.Client.Battle.Core;

/// <summary>The turn-end button: it shows whose turn it is, and pulses when ending the turn is all that is left.</summary>
public sealed class TurnEndBtnController : Singleton<TurnEndBtnController>, IFixedUpdate, IPressHandler
{
    private const float FadeSpeed = 5;
    private const float HighAlpha = 1;
    private const float LowAlpha = 0.7f;
    private const float ChangeMargin = 0.1f;

    public Image Face = null!;
    public Node HighLight = null!;

    /// <summary>Own turn, own turn pressed, opponent's turn, opponent's turn pressed.</summary>
    public Sprite?[] _sprites = [];

    private int look;
    private float targetAlpha;

    public bool bMyturn { get; private set; } = true;
    public bool bHighLight => HighLight.Active;

    public void SwitchToMyTurn()
    {
        bMyturn = true;
        Wear(0);
    }

    public void SwitchToEnemyTurn()
    {
        bMyturn = false;
        Wear(2);
    }

    /// <summary>It looks like the opponent's while they answer, though the turn stays whose it is.</summary>
    public void SwitchToEnemyDamageHandle() => Wear(2);

    public void SetToHighLight() => HighLight.Show();

    public void TurnEndClicked()
    {
        Sfx.Play(GameData.CommonSEConfig.ui_click);
        if (BattleManager.Existing is not { CanEndTurn: true } battle) return;
        battle.ProcessSwitchPhase(Phase.End);
        battle.PhaseStackBeforePlayCard.Clear();
        battle.AddGameEvent(GameFlowPhase.ProcessTurnEnd);
        battle.CardControlObj.CardReverse();
        BasicActionController.Instance.ActiveBasicAction = BasicAction.None;
    }

    public void FixedUpdate()
    {
        if (!bHighLight) return;
        HighLight.Alpha = float.Lerp(HighLight.Alpha, targetAlpha, FadeSpeed * Clock.FixedStep);
        if (MathF.Abs(targetAlpha - HighLight.Alpha) < ChangeMargin) targetAlpha = targetAlpha == HighAlpha ? LowAlpha : HighAlpha;
    }

    public void OnPointerDown(PointerEvent pointer) => Face.Sprite = _sprites[look + 1];

    public void OnPointerUp(PointerEvent pointer) => Face.Sprite = _sprites[look];

    private void Wear(int sprite)
    {
        Face.Sprite = _sprites[look = sprite];
        HighLight.Hide();
    }
}
