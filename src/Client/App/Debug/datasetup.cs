namespace Kelvoran.Client.App;

/// <summary>Starts the battle scene that it is placed in, without the servers.</summary>
public sealed class @datasetup : Component
{
    protected override void Start()
    {
        SoundManager.Instance.PlayBGM(MusicNames.Battle, SoundManager.BGM_FADE_SPEED_RATE_HIGH);
        BattleManager.Instance.DebugInitGameStart();
    }
}
