namespace Kelvoran.Client.Outgame;

// The rematch: both players ask for it, the first seat obtains a room, and both register for that room.
public sealed partial class ResultController
{
    private const float RematchFailDisplayTime = 1.5f;
    private const float DefaultRematchWait = 30;
    private const string HostSeat = "P1";

    public Notice RematchFail = null!;

    private Routine? rematch;
    private bool rematchRefused;
    private bool roomAgreed;

    private bool AwaitsRematch => rematch is { IsDone: false };

    /// <summary>A rematch button that cannot be pressed says why in place of its own name.</summary>
    private void RefuseRematch(string reason)
    {
        btnRematch.Interactable = false;
        btnRematch.Text.Value = Caption.Get(reason);
    }

    private void OfferRematch()
    {
        btnRematch.Interactable = true;
        btnRematch.Text.Value = Caption.Get("ResultRematch");
    }

    public void ReMatch()
    {
        Link.ContinousMatchCount++;
        if (Match.IsAgainstComputer) SceneManager.Instance.ChangeSceneToAIBattle();
        else rematch = StartRoutine(ArrangeRematch());
    }

    public void SetRoomId(string strRoomId)
    {
        if (!AwaitsRematch) return;
        Match.RoomId = strRoomId;
        Link.SendTypeMessageSendRommID(strRoomId, onFailure: Refuse);
        Link.SendRegisterRoomBattle(strRoomId, JoinRoomError, Match.matchingType);
    }

    /// <summary>The answer to either seat's registration for the rematch room.</summary>
    public void JoinRoomError(int retcode)
    {
        if (retcode != ApiCall.AcceptedStatus) rematchRefused = true;
        else if (AwaitsRematch || IsLeaving) roomAgreed = true;
        else LeaveRoom();
    }

    public void AIJoinRoomError(int retcode) => Link.OppExitRoom |= retcode != ApiCall.AcceptedStatus;

    public void ShowRematchFail() => RematchFail.Flash("ResultRematchFailed", RematchFailDisplayTime);

    /// <summary>The pairing has come, and with it the change to the matching scene.</summary>
    private static bool IsLeaving => SceneManager.Instance.LoadingControl is { IsChanging: true };

    private IEnumerator ArrangeRematch()
    {
        var deadline = Wait.RealSeconds(
            GameData.GetGameSettingFloat(GameSettingBaseInfo.GameSettingType.RematchWaitingTime, DefaultRematchWait));
        bool Failed() => rematchRefused || Link.OppExitRoom || deadline.IsDone;

        RefuseRematch("ResultRematchAsked");
        SceneManager.Instance.ShowConnecting();
        try
        {
            var asked = false;
            Link.SendTypeMessageRematch(_ => asked = true, Refuse);
            yield return Wait.Until(() => (asked && Link.OppWantRematch) || Failed());
            if (!Failed() && BattleManager.Instance.OwnSeat == HostSeat) Link.SendGenerateRoomId(SetRoomId, Refuse);
            yield return Wait.Until(() => IsLeaving || Failed());
        }
        finally
        {
            SceneManager.Instance.CloseConnecting();
        }
        if (IsLeaving) yield break;

        // A room id that comes too late must not be followed.
        Link.OppWantRematch = false;
        RefuseRematch("ResultRematchNone");
        ShowRematchFail();
        Link.SendTypeMessageExitMatch();
        if (roomAgreed) LeaveRoom();
    }

    private void Refuse(string reason) => rematchRefused = true;

    private static void LeaveRoom()
    {
        Link.Joingame = false;
        Link.SendCancelRoomBattle();
    }
}
