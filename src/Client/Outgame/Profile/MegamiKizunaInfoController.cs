namespace Kelvoran.Client.Outgame;

/// <summary>The player's record with one Dazozu: wins, battles, each version's battles and each card's share of her decks.</summary>
public sealed class MegamiKizunaInfoController : Component
{
    public Image magamiIcon = null!;
    public Text megamiName = null!;
    public Text winCountText = null!;
    public Text totalUsingCountText = null!;
    public Node versionUsingCountRoot = null!;
    public Node deckUsingRateRoot = null!;
    public Action? back;
    public float refreshTime = 0.5f;
    public bool refreshShowLoading = true;

    public void Init(MegamiID megamiID)
    {
        var bond = PlayerData.GetMegamiRelationship(megamiID);
        magamiIcon.Sprite = FileManager.LoadMegamiHeadIcon(megamiID);
        megamiName.Value = Caption.GetMegamiName(megamiID);
        winCountText.Value = $"{bond?.WinCount ?? 0}";
        totalUsingCountText.Value = $"{bond?.VersionUsedCount?.Values.Sum() ?? 0}";

        // A Dazozu without statistics shows no rows, rather than those of the last one shown.
        versionUsingCountRoot.Rebuild(bond?.VersionUsedCount ?? [], () => new MegamiVersionUsedCountCard(),
            (row, version) => row.Init(version.Key, version.Value));
        var cards = bond?.DeckCount ?? [];
        var sum = cards.Values.Sum();
        deckUsingRateRoot.Rebuild(cards.OrderBy(card => card.Key), () => new MegamiCardUsedCountCard(),
            (row, card) => row.Init(card.Key, sum == 0 ? 0 : (float)card.Value / sum));
        (Node.Find("Scroller") as ScrollView)?.ScrollToTop();
        Node.Show();
        CoroutineHub.GetInstance().StartRoutine(refreshFitterCoroutine());
    }

    // The rows settle over two frames; the loading overlay hides them meanwhile.
    private IEnumerator refreshFitterCoroutine()
    {
        if (refreshShowLoading) SceneManager.Instance.ShowLoading();
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        if (!refreshShowLoading) yield break;
        yield return Wait.Seconds(refreshTime);
        SceneManager.Instance.CloseLoading();
    }

    public void Close() => Node.Hide();

    public void ClickBack() => back?.Invoke();
}
