namespace Kelvoran.Client.App;

// The scene changes. One runs at a time: a new one takes the place of one that is still under way.
public sealed partial class LoadingController
{
    private const float LeadIn = 1;
    private const float SceneSettles = 1;

    // Seconds that the veil waits at most for a lesson's pictures.
    private const float LessonPictures = 2;
    private const float LeadOut = 0.3f;
    private const float RoomSettles = 0.5f;
    private const float ComputerLoadTime = 2;
    private const float BattleMusicFade = 0.6f;

    /// <summary>How long a change waits for the server or for its scene before it gives up.</summary>
    private const float Patience = 30;

    private Routine? change;

    /// <summary>Whether a scene change is under way.</summary>
    public bool IsChanging => change is { IsDone: false };

    private static ServerCommunication Link => ServerCommunication.Instance;

    public void ChangeScene(string sceneName) => Begin(sceneName, "Starting Loading scene :", PlainChange);

    public void ChangeSceneToMatching(MatchingType type) =>
        Begin(Scenes.Matching, "Starting Loading scene :", load => MatchingChange(load, type));

    public void ChangeSceneToAIBattle() => Begin(Scenes.Matching, "Starting Loading scene TO AI Battle:", ComputerBattleChange);

    public void RoomMatchToMatching(string roomId) => Begin(Scenes.Matching, null, load => RoomChange(load, roomId));

    public void ChangeSceneAndWaitServerComp(string sceneName) => Begin(sceneName, "Starting Loading scene :", BattleChange);

    public void ChangeSceneAndWaitWaitBattleRegist(string sceneName) =>
        Begin(sceneName, "Starting Loading scene :", RegistrationChange);

    public void ChangeSceneToBeginnerTutorial() =>
        Begin(Scenes.Tutorial, "Starting Loading scene TO BeginnerTutorial:", TutorialChange);

    /// <summary>Ends the running change where it stands, which gives up its count.</summary>
    public void StopChange() => change?.Stop();

    private void Begin(string sceneName, string? startText, Func<SceneLoad, IEnumerator> steps)
    {
        ShowLoading();
        var forcedClosesAtStart = forcedCloses;
        StopChange();
        change = StartRoutine(Run());

        IEnumerator Run()
        {
            try
            {
                if (startText is not null) Log.Info(startText + sceneName);
                yield return Wait.Seconds(LeadIn);
                var load = Stage.Load(sceneName, held: true);
                yield return Wait.Until(() => load.Progress >= SceneLoad.Held);
                if (!load.IsDone) yield return steps(load);
            }
            finally
            {
                if (forcedCloses == forcedClosesAtStart) CloseLoading(force: false);
            }
        }
    }

    private static IEnumerator PlainChange(SceneLoad load)
    {
        yield return Activate(load);
        if (load.Name == Scenes.Home)
        {
            yield return Require(() => Home916Starter.Existing is not null, "ErrorSceneFailed");
            if (FileManager.LoadUI(Templates.Home) is { } home) Stage.Add(home());
            Home916Starter.Instance.Node.Hide();
            SoundManager.Instance.LoadVoice();
        }
        yield return RequireVoices();
        if (load.Name == Scenes.Matching) MatchingManager.Instance.RandomBattleInit();
        yield return Wait.Seconds(LeadOut);
    }

    private static IEnumerator MatchingChange(SceneLoad load, MatchingType type)
    {
        yield return RequireVoices();
        yield return Activate(load);
        if (type == MatchingType.Rank) MatchingManager.Instance.RankBattleInit();
        if (type == MatchingType.RandomBattle) MatchingManager.Instance.RandomBattleInit();
        yield return Wait.Seconds(LeadOut);
    }

    private static IEnumerator ComputerBattleChange(SceneLoad load)
    {
        Link.AIInit();
        yield return Require(() => !string.IsNullOrEmpty(Link.AIConnectionId), "ErrorNoHub");
        yield return Activate(load);
        MatchingManager.Instance.AIBattleInit();
    }

    private static IEnumerator RoomChange(SceneLoad load, string roomId)
    {
        Log.Info("sceneAO.allowSceneActivation = true");
        load.AllowActivation = true;

        // The scene that is being left may have a matching screen of its own.
        yield return Require(() => load.IsDone && MatchingManager.Existing is not null, "ErrorSceneFailed");
        MatchingManager.Instance.RoomBattleInit(roomId);
        yield return Wait.Seconds(RoomSettles);
        Link.SendSaveMegami(SceneManager.Instance.AbortToHome);
        yield return Wait.Seconds(LeadOut);
    }

    private static IEnumerator BattleChange(SceneLoad load)
    {
        yield return Require(() => Link.SaveDeck, "ErrorDeckNotSaved");
        Link.SendLoadingComp();
        if (GameData.MatchDatas.IsAgainstComputer)
        {
            yield return Wait.Seconds(ComputerLoadTime);
            Link.SendAILoadingComp();
        }
        yield return Activate(load);

        // The opponent may still have all of the deck choice's time to run.
        var deckTime = GameData.GetGameSettingFloat(GameSettingBaseInfo.GameSettingType.GanzenTimeLimit, 60);
        yield return Require(() => BattleManager.Existing is { InitComp: true }, "ErrorBattleNotStarted", deckTime + Patience);
        SoundManager.Instance.PlayBGM(MusicNames.Battle, BattleMusicFade);
    }

    private static IEnumerator RegistrationChange(SceneLoad load)
    {
        yield return Activate(load);
        yield return Require(() => Link.Joingame, "ErrorNotRegistered");
    }

    private IEnumerator TutorialChange(SceneLoad load)
    {
        yield return Activate(load);
        EffectController.Instance.SetTapEffect(EffectController.TapEffect.None);
        if (FileManager.LoadTutorial() is not { } lesson)
        {
            ChangeScene(Scenes.Home);
            yield break;
        }
        Stage.Add(lesson());

        // The veil lifts on the whole lesson: it sets its board on its first frame, and the window then gets its pictures.
        var placed = Time.Frame;
        yield return Wait.Until(() => World.Current.Find<ShownFrame>() is not { } shown || (shown.Frame > placed + 1 && shown.Whole),
            LessonPictures);
    }

    private static Wait Activate(SceneLoad load)
    {
        load.AllowActivation = true;
        return Wait.Seconds(SceneSettles);
    }

    private static IEnumerator RequireVoices() => Require(() => SoundManager.Instance.bVoiceLoadingComp, "ErrorSceneFailed");

    /// <summary>Waits for a condition. When it does not come, the change goes no further than this.</summary>
    private static IEnumerator Require(Func<bool> condition, string reason, float atMostSeconds = Patience)
    {
        if (!condition()) yield return Wait.Until(condition, atMostSeconds);
        if (condition()) yield break;
        if (Stage.SceneName == Scenes.Home && Home916Starter.Existing is null) SceneManager.Instance.AbortToTitle(reason);
        else SceneManager.Instance.AbortToHome(reason);

        // Aborting has stopped this routine, which takes effect at its next wait.
        yield return null;
    }
}
