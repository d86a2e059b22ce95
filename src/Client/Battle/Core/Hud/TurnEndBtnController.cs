namespace Kelvoran.Client.Battle.Core;

/// <summary>The turn-end button: it shows whose turn it is, and pulses when ending the turn is all that is left.</summary>
public sealed class TurnEndBtnController : Singleton<TurnEndBtnController>, IFixedUpdate, IPressHandler
{
    public Image Face = null!;
    public Node HighLight = null!;

    /// <summary>Own turn, own turn pressed, opponent's turn, opponent's turn pressed.</summary>
    public Sprite?[] _sprites = [];

    private readonly Pulse pulse = new(fadeSpeed: 5, lowAlpha: 0.7f);
    // Until the first turn begins it wears the opponent's look: there is nothing of the player's to end yet.
    private int look = 2;

    /// <summary>Without a battle scene, a bare one that keeps the defaults and has no button to show.</summary>
    public static new TurnEndBtnController Instance => ExistingOrBare(() => new TurnEndBtnController());

    public bool bMyturn { get; private set; } = true;
    public bool bHighLight => HighLight is { Active: true };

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
        if (bHighLight) HighLight.Alpha = pulse.Step(HighLight.Alpha);
    }

    public void OnPointerDown(PointerEvent pointer) => Face.Sprite = _sprites[look + 1];

    public void OnPointerUp(PointerEvent pointer) => Face.Sprite = _sprites[look];

    private void Wear(int sprite)
    {
        Face.Sprite = _sprites[look = sprite];
        HighLight.Hide();
    }
}
