/*
 * Lays out eleven card slots once in the constructor and fills them with a Dazozu's cards in Init.
 * The slots report taps to the DeckManager they are given, which in turn reads the two slot lists
 * to tick and count cards.
 */
namespace Kelvoran.Client.Outgame;

/// <summary>The card pool of one Dazozu: her normal cards in a column, and her special cards beneath.</summary>
public sealed class CardSelectorSetup : Node
{
    /// <summary>The line between the two kinds of card.</summary>
    public const float DividerY = -(HeadHeight + NormalSlots * Step + DividerHeight / 2);

    private const string Atlas = "04_DeckBuild_Megami";
    private const int NormalSlots = 7;
    private const int SpecialSlots = 4;
    private const float HeadHeight = 76;
    private const float DividerHeight = 40;
    /// <summary>
    /// The slot height of 90 plus a gap of 2.
    /// </summary>
    private const float Step = 92;

    private readonly Image megamiIcon = new Image().Sized(68, 68).At(-188, -HeadHeight / 2 + 2);
    private readonly Text megamiName = new("", Theme.Title with { Size = 36, Align = Align.Start });

    public CardSelectorSetup(DeckManager deck, int outerSide)
    {
        Add([megamiIcon, megamiName.Sized(360, 60).At(42, megamiIcon.Position.Y)]);
        NormalDeckCards = Slots(NormalSlots, isSpecial: false, top: -HeadHeight);
        // DividerY is -(76 + 7 * 92 + 20) = -740, so the special cards start at -760 and their
        // first slot is centred at -806.
        SpecialDeckCards = Slots(SpecialSlots, isSpecial: true, top: DividerY - DividerHeight / 2);

        List<DeckCardSelection> Slots(int count, bool isSpecial, float top) =>
        [
            .. Enumerable.Range(0, count)
                .Select(i => Add(new DeckCardSelection(deck, isSpecial, outerSide).At(0, top - (i + 0.5f) * Step))),
        ];
    }

    public List<DeckCardSelection> NormalDeckCards { get; }
    public List<DeckCardSelection> SpecialDeckCards { get; }

    public void Init(string megamiId)
    {
        // DeckManager.buttonInit finds a slot by the path of this name and the card code, so the
        // suffix must match there.
        Name = $"{megamiId}_cardselector";
        megamiIcon.Sprite = Art.Bundled("megami", Atlas, $"{megamiId}_Icon");
        megamiName.Value = Caption.Inline(Caption.GetMegamiName(GameData.MegamiCode2MegamiID(megamiId)));
        if (GameData.GetDeck(megamiId) is not { } pool)
        {
            Log.Error($"Cannot find DeckBaseInfo MegamiID:{megamiId}");
            return;
        }
        // Zip stops at the shorter side: codes beyond the slots are dropped, and slots without a
        // code are not touched, staying inactive if never filled.
        foreach (var (slot, code) in NormalDeckCards.Zip(pool.normalDeck).Concat(SpecialDeckCards.Zip(pool.specialDeck)))
            slot.Init(Art.Bundled("megami", Atlas, code), code);
    }
}
