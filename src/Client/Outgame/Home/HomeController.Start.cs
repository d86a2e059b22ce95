/*
 * Runs each arrival at the home screen as one coroutine. Start sets off the music and the data,
 * then HomeStart fetches titles, news and user behind the loading screen. It opens the home panel
 * and plays the lesson, the news and the titles in turn before setting IsReady. Each step waits on
 * a variable that a callback sets. A failed user fetch leads to the title screen, and IsReady is
 * not set.
 */
namespace Kelvoran.Client.Outgame;

// What happens each time the player comes home: the fetches, the closing lesson, the news and the new titles.
public sealed partial class HomeController
{
    private const float MusicFade = 0.5f;
    private const float PanelSettles = 0.5f;
    private const int LastLessonBeforeHome = 4;

    /// <summary>The largest that a news picture is shown.</summary>
    public static readonly Vector2 NewsBox = new(720, 1280);

    public TutorialHome? tutorialHome;
    public Node NewsCanvas = null!;
    public Image NewsImage = null!;

    private List<string> newTitleList = [];
    private List<string> newsList = [];
    private List<BannerInfo> bannerList = [];
    private bool getUserDone;
    /// <summary>
    /// ShowNews raises this for each picture, and ShowNextNews lowers it to let the next one come.
    /// </summary>
    private bool waitingNews;

    /// <summary>The lesson, the news and the new titles are over, and the menus are the player's.</summary>
    public bool IsReady { get; private set; }

    private static ServerCommunication Link => ServerCommunication.Instance;

    public void OnGetUserInfo(GameUser gameUser)
    {
        PlayerData.StoreNameAndArea(gameUser.UserName ?? "", gameUser.Location);
        PlayerData.gameUser = gameUser;
        // The flag comes last, so that HomeStart goes on only with the user's data in place.
        getUserDone = true;
    }

    public void ShowNextNews() => waitingNews = false;

    /// <summary>A size shrunk, never grown, to lie within a box.</summary>
    public static Vector2 Fit(Vector2 size, Vector2 box) => size * Math.Min(1, Math.Min(box.X / size.X, box.Y / size.Y));

    protected override void Awake() => EffectController.Instance.SetTapEffect(EffectController.TapEffect.Tapeffect_002);

    protected override void Start()
    {
        Log.Info("home916 start");
        SoundManager.Instance.PlayBGM(MusicNames.Home, MusicFade);
        DataCenter.Instance.InitAllData();
        StartRoutine(HomeStart());
    }

    private IEnumerator HomeStart()
    {
        SceneManager.Instance.ShowLoading();
        // The type is reset only on a manager that already exists, so none is created for it.
        MatchingManager.Existing?.matchingType = MatchingType.None;
        GameData.MatchDatas.matchingType = MatchingType.None;
        Link.EndRematchRow();

        yield return GetNewsAndTitles();
        string? failure = null;
        Link.SendGetUser(Link.CertificationToken, OnGetUserInfo, reason => failure = reason);
        // Either answer ends the wait: OnGetUserInfo sets the flag, a failure leaves its reason.
        yield return Wait.Until(() => getUserDone || failure is not null);
        if (failure is not null)
        {
            SceneManager.Instance.AbortToTitle(failure);
            yield break;
        }

        ActiveHome();
        // The panel gets half a second behind the loading screen before that is lifted.
        yield return Wait.Seconds(PanelSettles);
        SceneManager.Instance.CloseLoading();
        yield return ShowTutorial();
        yield return ShowNews();
        yield return ShowTitles();
        IsReady = true;
    }

    private IEnumerator GetNewsAndTitles()
    {
        string? reply = null;
        Link.SendGetNewTitles(Link.CertificationToken, text => reply = text);
        yield return Wait.Until(() => reply is not null);
        var titles = RecordJson.Read<GetNewTitlesDTO>(reply!, Nulls.Skipped);
        var earned = titles?.newsTitles?.Select(title => title?.TitleId) ?? [];
        // Titles named by the news come first, then the plain list. OfType drops null ids, and a
        // missing reply body gives an empty list.
        newTitleList = [.. earned.Concat(titles?.Titles ?? []).OfType<string>()];

        // Both fetches share this variable. Without the reset the next wait would end at once, on
        // the titles' text.
        reply = null;
        Link.SendGetNewsAndBanner(Link.CertificationToken, text => reply = text);
        yield return Wait.Until(() => reply is not null);
        var news = RecordJson.Read<GetNewsAndBannerDTO>(reply!, Nulls.Skipped);
        (newsList, bannerList) = (news?.News ?? [], news?.Banners ?? []);

        var pictures = DownloadImgManager.GetInstance();
        newsList.RemoveAll(string.IsNullOrEmpty);
        newsList.ForEach(url => pictures.DownloadImg(url, null));
        // The pictures are fetched ahead, while the loading screen is still up, so ShowNews does
        // not start during a download.
        yield return Wait.While(() => newsList.Exists(pictures.IsDownloading));
    }

    private IEnumerator ShowTutorial()
    {
        // A saved value of 0 to 4 plays the lesson and 5 or more skips it. An absent value counts
        // as 0.
        if (tutorialHome is not null && Preferences.GetInt(PreferenceKeys.BeginnerTutorial, 0) <= LastLessonBeforeHome)
        {
            var ended = false;
            tutorialHome.Node.Show();
            tutorialHome.Play(() => ended = true);
            yield return Wait.Until(() => ended);
        }
        tutorialHome?.Node.Hide();
    }

    private IEnumerator ShowNews()
    {
        NewsCanvas.Show();
        NewsImage.Hide();
        foreach (var url in newsList)
        {
            waitingNews = true;
            DownloadImgManager.GetInstance().DownloadImg(url, NewsImage, setNative: true, setNativeCallback: () =>
            {
                // The image has its native size by now, so Fit works from the picture's own
                // measure: 1440 by 1280 has ratios 0.5 and 1, and becomes 720 by 640.
                NewsImage.Size = Fit(NewsImage.Size, NewsBox);
                NewsImage.Faded(0).FadeTo(1, UIUtility.PopUpTime);
            });
            yield return Wait.While(() => waitingNews);
        }
        NewsCanvas.Hide();
    }

    private IEnumerator ShowTitles()
    {
        foreach (var title in newTitleList)
        {
            // Without a box the title is passed over, as waiting for it to close would never end.
            if (newTitleBox.Get() is not { } box) continue;
            var closed = false;
            box.Show(title, () => closed = true);
            yield return Wait.Until(() => closed);
        }
    }
}
