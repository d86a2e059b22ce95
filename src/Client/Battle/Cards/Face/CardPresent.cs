/*
 * Turns a card code into a drawn face and swaps that face with the sleeve. Init looks the code up
 * in the card table, then fills pictures, badges, numbers and sleeve from the record, which stays
 * in MyCardInfo for the damage and usability code to read. ShowFront sets the side, calls Init and
 * turns the card up; FlopToCardFront and FlopToCardBack swap Front and CardBackImage. CardLayout
 * has to set the node fields before Init can run.
 */
namespace Kelvoran.Client.Battle.Cards;

/// <summary>The look of a card object: its face, built from a card code, and its sleeve.</summary>
public sealed partial class CardPresent : Component
{
    private const int DefaultCardNamePosY = 363;
    private const int DefaultCardNameHeight = 124;
    private const int DefaultCardTextPosY = -140;
    private const int DefaultCardTextHeight = 70;
    private const float HalfFlipTime = 0.25f;

    // Set by CardLayout.
    internal Node Sheet = null!, Front = null!;
    internal Image Boarder = null!, CardBackImage = null!, mainbg = null!, CardName = null!, CardText = null!;
    internal Image RangeFrame = null!, CostFrame = null!, CardType = null!, CardSubType = null!, LeftbottomFrame = null!;
    internal Text range_mid = null!;

    public Text auradmg = null!, lifedmg = null!, charge = null!, cost = null!;

    public string MyCardId { get; set; } = "";
    public string SkinItemID { get; private set; } = "";
    public CardBaseInfo MyCardInfo { get; private set; } = new();

    /// <summary>Chooses the opponent's sleeves.</summary>
    public bool isEnemyCard { get; set; }

    /// <summary>Chooses the sleeve of the special cards.</summary>
    public bool isSpecialCard { get; set; }

    public bool IsFaceUp => Front.Active;

    private bool IsAttack => MyCardInfo.type == CardBaseInfo.Type.Attack;
    private bool IsSpecial => MyCardInfo.category == CardBaseInfo.Category.Special;

    /// <summary>The skin in which one side's copy of a card is shown.</summary>
    public static string SkinOf(string card, bool isEnemy) =>
        isEnemy ? GameData.MatchDatas.GetMegamiSkinItemByCardName(card) : PlayerData.GetMegamiSkinItemByCardName(card);

    public string GetCardId() => MyCardId;

    /// <summary>Builds the face without turning the card. An unknown code gives a blank face.</summary>
    public void Init(string card, string? skinItemID)
    {
        (MyCardId, SkinItemID) = (card, skinItemID ?? "");
        Log.Info($"ShowCard:{card} skinItemID:{SkinItemID}");
        // The new card has to pass a check of its own before it counts as usable. bSpecialCardUsed
        // is left as it was.
        SetToDisable();

        var record = GameData.Tables.GetCardBaseInfo(card);
        if (record is null) Log.Warning($"Unknown card: {card}");
        MyCardInfo = record ?? new CardBaseInfo { dist = [] };
        MyCardInfo.fullcardId = card;

        // The pictures come first, because Piece passes the background's sprite on when it loads
        // the badge frames.
        ShowPictures(record);
        ShowBadges();
        // Init goes by the card's category, but a later FlopToCardBack or OnEnable goes by
        // isSpecialCard, which Init leaves alone. The owner has to set that flag for a special
        // sleeve to last.
        UpdateCardback(IsSpecial);
        // Has to follow ShowBadges, which resets the damage numbers to the printed ones.
        if (MyCardInfo.Selfdmgbuff) UpdateDisplayDmgByBuff();
    }

    /// <summary>Shows one side's copy of a card, face up.</summary>
    public void ShowFront(string card, bool isEnemy)
    {
        // Set before Init, which picks the sleeve and the damage bonuses by side.
        isEnemyCard = isEnemy;
        Init(card, SkinOf(card, isEnemy));
        FlopToCardFront();
    }

    public void FlopToCardFront()
    {
        Front.Show();
        CardBackImage.Hide();
    }

    public void FlopToCardBack()
    {
        Front.Hide();
        UpdateCardback();
        CardBackImage.Show();
        SetToDisable();
    }

    public void AnimatedFlopToFront() => StartRoutine(Flip());

    public void UpdateCardback() => UpdateCardback(isSpecialCard);

    public void UpdateCardback(bool isSpecial)
    {
        var sleeve = (isEnemyCard, isSpecial) switch
        {
            (true, true) => GameData.MatchDatas.EnemySpecialSleeve,
            (true, false) => GameData.MatchDatas.EnemyNormalSleeve,
            (false, true) => PlayerData.gameUser?.SpecialSleeve,
            (false, false) => PlayerData.gameUser?.NormalSleeve,
        };
        CardBackImage.Sprite = FileManager.LoadSleeve(isSpecial, sleeve);
    }

    public void SetCardbacktoN() => CardBackImage.Sprite = CardLayout.Common("Cardback_N_01");

    protected override void OnEnable() => UpdateCardback();

    private void ShowPictures(CardBaseInfo? record)
    {
        mainbg.Sprite = FileManager.LoadMegamiCardBG(record, SkinItemID);
        Hang(CardName, FileManager.LoadMegamiCardCardName(record), DefaultCardNamePosY, DefaultCardNameHeight);
        Hang(CardText, FileManager.LoadMegamiCardCardText(record), DefaultCardTextPosY, DefaultCardTextHeight);

        // Whatever the picture's height, its top edge stays where it is.
        static void Hang(Image image, Sprite? sprite, int restY, int restHeight)
        {
            (image.Sprite, image.Active) = (sprite, sprite is not null);
            // For a name picture 164 high, Y is 363 - (164 - 124) / 2 = 343. Its top edge is then
            // at 343 + 82 = 425, the same as 363 + 62 at the default height.
            image.Position = image.Position with { Y = restY - ((int)image.Size.Y - restHeight) / 2 };
        }
    }

    private void ShowBadges()
    {
        var card = MyCardInfo;
        var isEnhancement = card.type == CardBaseInfo.Type.Enhance;
        (Boarder.Sprite, RangeFrame.Sprite, CostFrame.Sprite) = (Piece(CardLayout.UsableBorder), Piece("range_frame"), Piece("cost_frame"));
        // The enum's number is part of the sprite name, so renumbering the enum changes which
        // picture is loaded.
        Mark(CardType, card.type == CardBaseInfo.Type.None ? null : $"cardtype{(int)card.type}");
        Mark(CardSubType, card.subType == CardBaseInfo.SubType.None ? null : $"subtype{(int)card.subType}");
        Mark(LeftbottomFrame, IsAttack ? "damage_frame" : isEnhancement ? "charge_frame" : null);

        range_mid.Value = card.GetDistString();
        range_mid.Active = RangeFrame.Active = card.dist is { Count: > 0 };
        cost.Value = IsSpecial ? $"{card.flareCost}" : "";
        cost.Color = Ink;
        CostFrame.Active = IsSpecial;
        charge.Value = isEnhancement ? $"{card.pay}" : "";
        auradmg.Active = lifedmg.Active = IsAttack;
        SetDmgDisplayToDefault();
        // Comes after the badges are shown or hidden and have their sprites, since the stack skips
        // hidden ones and goes by the others' heights.
        CardLayout.StackBadges(this);

        void Mark(Image badge, string? sprite)
        {
            badge.Active = sprite is not null;
            if (sprite is not null) badge.Sprite = Piece(sprite);
        }
    }

    /// <summary>A frame piece from the page of the card's own pictures where it can be, so that the face takes one call.</summary>
    private Sprite? Piece(string name) => FileManager.LoadCardFacePiece(MyCardInfo.atlas, mainbg.Sprite, name);

    private IEnumerator Flip()
    {
        // The sheet is squeezed and not the node, whose scale is set from outside, as in
        // CardEntry. The sheet rests at SheetScale, so the flip returns to 2, not 1.
        var flat = new Vector2(CardLayout.SheetScale);
        Sheet.ScaleTo(flat with { X = 0 }, HalfFlipTime, Ease.InSine);
        try
        {
            yield return Wait.Seconds(HalfFlipTime);
        }
        finally
        {
            // The sides swap while the sheet has no width, which hides the change. Being in the
            // finally block, this also runs if the routine is disposed during the wait, so the
            // card does not stay flat.
            FlopToCardFront();
            Sheet.ScaleTo(flat, HalfFlipTime, Ease.OutSine);
        }
    }
}
