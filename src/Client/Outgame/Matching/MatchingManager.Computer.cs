/*
 * Shows the computer's card at once from the AIData, then registers both seats in a coroutine. The
 * coroutine requests a room id, waits until SetAIRoomId has stored it, and sends both
 * registrations with it. Failures end in GiveUp.
 */
namespace Kelvoran.Client.Outgame;

// A battle against the computer: both seats register for a fresh room, whose pairing loads this scene again.
public sealed partial class MatchingManager
{
    private const float LongestWaitForComputer = 30;

    public string MyAIRoomId { get; private set; } = "";

    private static AIData? Computer => GameData.CurrentAIData;

    public void AIBattleInit()
    {
        Open(Match.matchingType = MatchingType.SimulationBattle);
        // Open has just switched both on, so this has to follow it.
        WaitingObject.Active = ExitButton.Active = false;
        (Match.EnemyLeftMegami, Match.EnemyRightMegami) = (Computer?.LeftMegamiId, Computer?.RightMegamiId);
        Match.EnemyMegamiSkinSettings = null;
        EnemyCard.ShowName(Computer?.AIName, Match.EnemyBadge(null));
        SetUpEnemyMegamiHeadIcon();
        StartRoutine(RegisterAIBattle());
    }

    public void SetAIRoomId(string RoomId) => Match.RoomId = MyAIRoomId = RoomId;

    public void JoinRoomError(int retcode) => CheckRegistration(retcode, "JoinAIRoomFail");

    public void AIJoinRoomcallback(int retcode) => CheckRegistration(retcode, "AIJoinAIRoomFail");

    private IEnumerator RegisterAIBattle()
    {
        // There is no exit button to fall back on.
        After(LongestWaitForComputer, () =>
        {
            // A null introduction means that no pairing has arrived within the 30 seconds.
            if (introduction is null) GiveUp("ErrorNotRegistered");
        });
        Link.SendGenerateRoomId(SetAIRoomId, GiveUp);
        // Once the player is leaving this condition stays false, so an id that arrives late
        // registers nobody.
        yield return Wait.Until(() => MyAIRoomId != "" && !leaving);
        Link.SendRegisterSimulationBattle(MyAIRoomId, JoinRoomError);
        Link.SendAIRegisterSimulationBattle(MyAIRoomId, AIJoinRoomcallback);
    }

    private void CheckRegistration(int status, string failure)
    {
        // Acceptance needs no step here, since the pairing is reported through GetEnemyInfo.
        if (status == ApiCall.AcceptedStatus) return;
        Log.Warning(failure);
        GiveUp("ErrorNotRegistered");
    }
}
