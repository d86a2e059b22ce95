namespace Kelvoran.Client.Outgame;

/// <summary>Polls the battle server from the pairing to the result, and takes the player home when either seat is lost.</summary>
public sealed class HeartbeatController : Singleton<HeartbeatController>, IUpdate
{
    private const float Interval = 5;
    private const float SlowAfter = 6;
    private const float LostAfter = 35;
    private const float BannerTime = 5;
    private const float MusicFade = 1.5f;

    public Node NetworkError = null!;
    public Node Disconnect = null!;
    public Node EnemyDisconnect = null!;
    public Node PlayerDisconnect = null!;

    private double CheckTime;
    private double LastSuccessTime;

    public static new HeartbeatController Instance =>
        Existing ?? Stage.Keep(HeartbeatLayout.Build()).Require<HeartbeatController>();

    public bool bCheckHeartBeat { get; private set; }

    public void StartCheck()
    {
        if (bCheckHeartBeat || GameData.MatchDatas.IsAgainstComputer) return;
        LastSuccessTime = CheckTime = Time.Now;
        bCheckHeartBeat = true;
    }

    public void StopCheck()
    {
        bCheckHeartBeat = false;
        StopAllRoutines();
        HideBanners();
    }

    public void CheckHeartBeat(HeartBeatDTO? answer)
    {
        // An answer that was still on its way when the battle ended must not take the player from the result.
        if (!bCheckHeartBeat) return;
        LastSuccessTime = Time.Now;
        if (answer?.Status == HeartBeatDTO.OpponentGone) DisconnectAndBackToHome(Player: false);
    }

    /// <param name="Player">Whether it is the player's own link that is lost.</param>
    public void DisconnectAndBackToHome(bool Player)
    {
        Disconnect.Show();
        (PlayerDisconnect.Active, EnemyDisconnect.Active) = (Player, !Player);
        StartRoutine(IenumDisconnectAndBackToHome());
    }

    public void Update()
    {
        if (!bCheckHeartBeat) return;
        var silence = Time.Now - LastSuccessTime;
        if (silence > LostAfter) DisconnectAndBackToHome(Player: true);
        else NetworkError.Active = silence > SlowAfter;

        if (Time.Now - CheckTime <= Interval) return;
        CheckTime = Time.Now;
        ServerCommunication.Instance.SendHeartBeat(CheckHeartBeat);
    }

    private IEnumerator IenumDisconnectAndBackToHome()
    {
        bCheckHeartBeat = false;
        yield return Wait.Seconds(BannerTime);
        HideBanners();
        ServerCommunication.Instance.ResetState();
        SceneManager.Instance.CloseConnecting(force: true);
        SceneManager.Instance.ChangeScene(Scenes.Home);
        SoundManager.Instance.PlayBGM(MusicNames.Home, MusicFade);
    }

    private void HideBanners() =>
        NetworkError.Active = Disconnect.Active = EnemyDisconnect.Active = PlayerDisconnect.Active = false;
}
