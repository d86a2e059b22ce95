/*
 * Works out from the battle data which basic actions are open and puts the buttons into the
 * matching state. UpdateBasicActionState is the main path: it asks Allows about each button, then
 * restores or drops the armed action. The buttons read and set ActiveBasicAction when clicked, so
 * at most one action is armed at a time.
 */
namespace Kelvoran.Client.Battle.Presentation;

/// <summary>Decides which basic actions the player may take, and remembers the one that is armed. It sends nothing.</summary>
public sealed class BasicActionController : Singleton<BasicActionController>
{
    /// <summary>In the order of <see cref="BasicAction"/>.</summary>
    public required IReadOnlyList<BasicActionEvent> BasicActions { get; init; }

    public BasicAction ActiveBasicAction { get; set; } = BasicAction.None;

    /// <summary>Without a battle scene, a bare one with no buttons and no action armed.</summary>
    public static new BasicActionController Instance => ExistingOrBare(() => new BasicActionController { BasicActions = [] });

    private static BattleData Battle => BattleManager.Instance.battleData;

    /// <summary>
    /// The boundary counts as inside: with a master distance of 2, a final distance of 2 gives true
    /// and 3 gives false.
    /// </summary>
    public bool NeedEscape() => Battle.TatsujinDistance >= Battle.FinalDistance;

    public bool CanEscape() => Battle.Dust > 0 && NeedEscape();

    /// <summary>
    /// Excludes NeedEscape, which CanEscape demands, so Forward and Escape are never both allowed.
    /// </summary>
    public bool CanForward() => Battle.Player.Aura < BattleConfig.MaxAura && !NeedEscape();

    public bool CanPlusAura() => Battle.Dust > 0 && Battle.Player.Aura < BattleConfig.MaxAura;

    public bool CanPlusFlare() => Battle.Player.Aura > 0;

    public bool CanFallback() => Battle.Distance < BattleConfig.MaxDistance && Battle.Player.Aura > 0;

    /// <summary>
    /// The action's number is the index into the list, so the list must keep the enum's order and
    /// hold a button for the action.
    /// </summary>
    public void SetEnable(BasicAction action) => BasicActions[(int)action].SetToEnable();

    public void SetDisable(BasicAction action) => BasicActions[(int)action].SetToDisable();

    public void SetHighLight(BasicAction action) => BasicActions[(int)action].SetToHighLight();

    public void DisableAll()
    {
        foreach (var button in BasicActions) button.SetToDisable();
    }

    public void ReturnToNonActive()
    {
        // A button that was disabled meanwhile stays so.
        if (ActiveBasicAction != BasicAction.None && BasicActions[(int)ActiveBasicAction].bEnable) SetEnable(ActiveBasicAction);
        ActiveBasicAction = BasicAction.None;
    }

    public void UpdateBasicActionState()
    {
        // In other phases the buttons and the armed action stay as they are.
        if (BattleManager.Instance.CurrentPhase is not (Phase.Start or Phase.Main)) return;
        // Both must have run out; either some vigor or one card in hand keeps the actions open.
        if (Battle.Player is { Vigor: <= 0, HandCardCount: <= 0 })
        {
            DisableAll();
            return;
        }

        ShowEscape(NeedEscape());
        foreach (var button in BasicActions)
        {
            if (Allows(button.MyActionId)) button.SetToEnable();
            else button.SetToDisable();
        }
        // Must follow the loop, because SetToEnable clears the highlight of the armed button too.
        // With nothing armed, Allows gives false and None is simply set again.
        if (Allows(ActiveBasicAction)) SetHighLight(ActiveBasicAction);
        else ActiveBasicAction = BasicAction.None;
    }

    /// <summary>Escape takes Forward's place within the master distance.</summary>
    public void ShowEscape(bool shown)
    {
        BasicActions[(int)BasicAction.Forward].Node.Active = !shown;
        BasicActions[(int)BasicAction.Escape].Node.Active = shown;
    }

    private bool Allows(BasicAction action) => action switch
    {
        BasicAction.Forward => CanForward(),
        BasicAction.Fallback => CanFallback(),
        BasicAction.PlusAura => CanPlusAura(),
        BasicAction.PlusFlare => CanPlusFlare(),
        BasicAction.Escape => CanEscape(),
        _ => false,
    };
}
