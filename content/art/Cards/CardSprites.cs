/*
 * Registers the pictures of each card and a title for each figure, and leaves the drawing to
 * CardFace, CardBars and CardTokens. Register walks the cards once and adds sprites to the atlases
 * it opened, under names built from the card's image or code. The width and height given with each
 * sprite must match the coordinates that its drawing method uses. What a card gets depends on its
 * kind: the tests in the loop leave out pictures that have no use for it.
 */
using Kelvoran.Content.Art.Figures;
using Kelvoran.Records;

namespace Kelvoran.Content.Art.Cards;

/// <summary>Every picture that belongs to one card.</summary>
public sealed class CardSprites : IContentSource
{
    private const float Density = 1.25f;

    public void Register(ContentRegistry content)
    {
        AtlasBuilder hexagons = content.Atlas("megami", "HexCards"), enhancements = content.Atlas("megami", "Enhancement");
        AtlasBuilder options = content.Atlas("megami", "CardFuncSelect"), slots = content.Atlas("megami", "04_DeckBuild_Megami");
        AtlasBuilder bars = content.Atlas("card", "CardInfoBar"), titles = content.Atlas("card", "CardListTitle");

        foreach (var card in PrintedCard.ReadAll(content))
        {
            // The drawing lambdas capture the loop's card. Each pass of a foreach has a variable
            // of its own, so a lambda that runs later still draws the card it was made for.
            var face = content.Atlas("megami", card.Data.atlas).Together(card.Data.image)
                .Sprite($"{card.Data.image}_bg", CardFace.Width, CardFace.Height, c => CardFace.Ground(c, card), Density)
                .Sprite($"{card.Data.image}_card_name", CardFace.Width, 124, c => CardFace.NamePlate(c, card), Density);
            // CardFace.TextPlate needs at least one line of text.
            if (card.Lines.Count > 0)
            {
                face.Sprite($"{card.Data.image}_card_text", CardFace.Width, CardFace.TextHeight, c => CardFace.TextPlate(c, card),
                    Density);
            }
            content.Proof($"cards-{card.Owner.Code}", card.Code, CardFace.Width, CardFace.Height, c => CardFace.Whole(c, card));
            // Effect cards stop here: they have face layers and a proof, but no bar, deck slot,
            // token or option. Anything that they need too must be registered above this line.
            if (card.Data.category == CardBaseInfo.Category.Effect)
                continue;

            bars.Sprite(card.Data.cardInfoBar, 900, 130, c => CardBars.InfoBar(c, card));
            slots.Sprite(card.Code, 500, 100, c => CardBars.DeckSlot(c, card));
            if (!card.IsSpecial)
                hexagons.Sprite($"hex_{card.Code}", 128, 144, c => CardTokens.Hexagon(c, card), Density);
            if (card.IsEnhancement)
            {
                enhancements.Sprite(card.Code, 120, 120, c => CardTokens.Tile(c, card), Density)
                    .Sprite($"{card.Code}_name", 132, 40, c => CardTokens.TileName(c, card), 2);
            }
            // Options are numbered from 1 with two digits, so the first one of a card ends in
            // "_01".
            foreach (var (index, option) in card.Options.Index())
                options.Sprite($"{card.Code}_{index + 1:00}", 800, 170, c => CardBars.Option(c, option));
        }
        foreach (var figure in Cast.All)
            titles.Sprite(figure.Code, 600, 120, c => CardBars.ListTitle(c, figure));
    }
}
