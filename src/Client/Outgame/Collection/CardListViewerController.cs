/*
 * Shows the cards of one Dazozu, or of a pair one side at a time, as a list of bars with a large
 * preview of the tapped card. The Init overloads with arguments store codes and skins, and the one
 * without opens the view from that stored state. It ends in Show, which picks a side, rebuilds the
 * bars and clears the preview. The tabs call Show again, and a tap on a bar goes to ClickCardCB,
 * which draws the card with the skin that Show chose last.
 */
namespace Kelvoran.Client.Outgame;

/// <summary>The normal and special cards of one Dazozu, or of a pair with a switch between the two, and a large preview.</summary>
public sealed class CardListViewerController : Component
{
    public Text titleText = null!;
    public Node cardRootTrans = null!;
    public Node sideTabs = null!;
    public Tab leftTab = null!;
    public Tab rightTab = null!;
    public MegamiPairView megamiPair = null!;
    public Image chibiMegamiImage = null!;
    public Node displayCard = null!;
    public Node previewCard = null!;

    private List<CardInfoBarObject> bars = [];
    private CardInfoBarObject? currentCardBar;

    public string leftMegamiCode { get; private set; } = "";
    public string rightMegamiCode { get; private set; } = "";
    public string leftSkinItemID { get; private set; } = "";
    public string rightSkinItemID { get; private set; } = "";
    /// <summary>
    /// The skin of the side on view, set by Show and read when a bar is tapped.
    /// </summary>
    public string skinItemID { get; private set; } = "";

    /// <summary>The cards of a pair, each Dazozu with her skin.</summary>
    public void Init(string? left, string? right, string? leftSkin, string? rightSkin)
    {
        (leftMegamiCode, rightMegamiCode) = (left ?? "", right ?? "");
        (leftSkinItemID, rightSkinItemID) = (leftSkin ?? "", rightSkin ?? "");
        Init();
    }

    /// <summary>The cards of one Dazozu.</summary>
    public void Init(string? megamiCode, string? skin) => Init(megamiCode, "", skin, "");

    /// <summary>Opens again on what it showed last.</summary>
    public void Init()
    {
        // An empty right code means a single Dazozu: the two-argument Init passes "" for the right
        // side, so the pair view and tabs stay hidden and the small portrait shows instead.
        var pair = rightMegamiCode != "";
        megamiPair.Active = sideTabs.Active = pair;
        chibiMegamiImage.Active = !pair;
        if (pair)
        {
            leftTab.Text.Value = NameOf(leftMegamiCode);
            rightTab.Text.Value = NameOf(rightMegamiCode);
            // The left code is tested first, so if both codes were equal, both would get the left
            // skin.
            megamiPair.Show(leftMegamiCode, rightMegamiCode,
                code => code == leftMegamiCode ? leftSkinItemID : rightSkinItemID);
        }
        Node.Show();
        Show(true);
    }

    public void Show(bool isLeft)
    {
        var code = isLeft ? leftMegamiCode : rightMegamiCode;
        skinItemID = isLeft ? leftSkinItemID : rightSkinItemID;
        (leftTab.IsOn, rightTab.IsOn) = (isLeft, !isLeft);
        var deck = GameData.GetDeck(code);
        // Normal cards come first, then special ones. A code without a deck gives an empty list.
        bars = cardRootTrans.Rebuild([.. deck?.normalDeck ?? [], .. deck?.specialDeck ?? []], () => new CardInfoBarObject(),
            (bar, card) => bar.Init(card, ClickCardCB));
        // Forgotten along with the old list, so that the next tap does not try to unmark a bar
        // picked there.
        currentCardBar = null;
        titleText.Value = NameOf(code);
        chibiMegamiImage.Sprite = FileManager.LoadChibiMegami(code);
        displayCard.Hide();
    }

    public void ShowLeft() => Show(true);

    public void ShowRight() => Show(false);

    public void ClickCardCB(CardInfoBarObject bar)
    {
        // Unmarking comes before marking, so a second tap on the same bar leaves it marked.
        currentCardBar?.SetSelected(false);
        (currentCardBar = bar).SetSelected(true);
        displayCard.Show();
        var face = previewCard.Require<CardPresent>();
        face.Init(bar.cardCode, skinItemID);
        face.FlopToCardFront();
    }

    public void HidePreview()
    {
        currentCardBar?.SetSelected(false);
        currentCardBar = null;
        displayCard.Hide();
    }

    /// <summary>
    /// Only hides: the stored codes and skins stay, which lets the Init without arguments open the
    /// view again.
    /// </summary>
    public void Close() => Node.Hide();

    /// <summary>
    /// A code that maps to no Dazozu, such as the empty right side, gives an empty name.
    /// </summary>
    private static string NameOf(string code) =>
        GameData.MegamiCode2MegamiID(code) is not MegamiID.None and var megami ? Caption.GetMegamiName(megami) : "";

    /// <summary>The bars shown, in order.</summary>
    public IReadOnlyList<CardInfoBarObject> Bars => bars;
}
