/*
 * Paints the pictures of a card that are wider than they are tall, and two that show only a figure
 * or an option. InfoBar and DeckSlot work alike: Strip lays the plate with the picture at its
 * right end, Seals sets the type marks at the left, then the names go on, and the boxes from
 * Numbers come last so that they lie over the picture. Numbers decides which values a card has and
 * in what order; the two callers only place them. Coordinates are absolute, so each method must be
 * given the canvas size that CardSprites registers for it.
 */
using Kelvoran.Content.Art.Figures;
using Kelvoran.Content.Art.Kit;
using Kelvoran.Records;
using static Kelvoran.Content.Art.Kit.Palette;

namespace Kelvoran.Content.Art.Cards;

/// <summary>The wide pictures of cards in lists and dialogs.</summary>
internal static class CardBars
{
    public static void InfoBar(SKCanvas c, PrintedCard card)
    {
        // The strip goes first because it fills the whole bar; anything drawn before it would be
        // covered.
        Strip(c, card, 900, 130, 290);
        Seals(c, card, 58, 65, 0.95f);
        c.Letter(card.Name.Japanese, 116, 66, 46, Fonts.Mincho, NameInk(card), 300, 1.4f, 2);
        c.Letter(card.Name.English, 118, 105, 26, Fonts.GothicBold, PaleGold, 296, edge: 2);
        // Boxes are 86 wide on a pitch of 92, which leaves 6 between them. A special attack has
        // three, centred on 470, 562 and 654; the third spans 611 to 697 and so stands where the
        // picture, which begins at 610, is still fading in.
        foreach (var (column, (label, value, color)) in Numbers(card).Index())
        {
            using var _ = c.At(470 + column * 92, 65);
            c.Print(Shape.Box(-43, -45, 86, 90, 12), Lacquer.Fade(0.88f), color, 2.5f);
            c.LetterCentred(label.Japanese, 0, -23, 18, Fonts.GothicBold, color, 76);
            c.LetterCentred(value, 0, 17, 38, Fonts.GothicBold, Paper, 76);
            c.LetterCentred(label.English, 0, 37, 15, Fonts.GothicBold, color, 74);
        }
    }

    public static void DeckSlot(SKCanvas c, PrintedCard card)
    {
        Strip(c, card, 500, 100, 210);
        Seals(c, card, 44, 50, 0.74f);
        c.Letter(card.Name.Japanese, 88, 50, 37, Fonts.Mincho, NameInk(card), 250, 1.2f, 2.5f);
        // An attack has at least two numbers at the right, so its English name gets less room than
        // another card's.
        c.Letter(card.Name.English, 90, 82, 23, Fonts.GothicBold, PaleGold, card.IsAttack ? 210 : 280, edge: 2.5f);
        float right = 490;
        // Boxes are set from the right edge inwards, so the numbers are taken in reverse to read
        // left to right in their usual order. Each box is as wide as its text plus 16, at most 68,
        // and moves the next one left by its width and 5.
        foreach (var (_, value, color) in Numbers(card).Reverse())
        {
            float width = Math.Min(68, Lettering.Measure(value, 26, Fonts.GothicBold) + 16);
            c.Print(Shape.Box(right - width, 58, width, 33, 8), Lacquer.Fade(0.9f), color, 2);
            c.LetterCentred(value, right - width / 2, 84, 26, Fonts.GothicBold, Paper, width - 10);
            right -= width + 5;
        }
    }

    public static void ListTitle(SKCanvas c, Figure figure)
    {
        c.DryBrush("M20 60H600", 100, figure.Dress.Deep);
        c.Fill(((Shape)"M90 112H590").Tapered(3), Gold);
        c.Print(Shape.Circle(62, 60, 55), Lacquer, figure.Dress.Main, 5);
        figure.DrawCrest(c, new(62, 60), 46, Gold);
        c.Letter(figure.Name, 138, 66, 52, Fonts.Mincho, Paper, weight: 1.6f, edge: 2);
        c.Letter(figure.LatinName.ToUpperInvariant(), 140, 99, 25, Fonts.GothicBold, PaleGold, edge: 2);
    }

    public static void Option(SKCanvas c, Phrase option)
    {
        c.LetterCentred(option.Japanese, 400, 80, 46, Fonts.GothicBold, Paper, 760);
        c.LetterCentred(option.English, 400, 130, 33, Fonts.GothicBold, PaleGold, 760);
    }

    private static Ink NameInk(PrintedCard card) => card.IsSpecial ? PaleGold : Paper;

    /// <summary>A plate in her colour, out of whose right end the picture rises.</summary>
    private static void Strip(SKCanvas c, PrintedCard card, float width, float height, float picture)
    {
        var plate = Shape.Box(2, 2, width - 4, height - 4, 14);
        var ground = card.Owner.Dress.Deep.Darker(0.45f);
        using (c.Inside(plate))
        {
            c.Wash(Ink.Linear(0, 0, width - picture, 0, ground.Darker(0.5f), ground));
            card.Illustration.Crop(c, new(width - picture, 0, width, height), 440);
            // Hides the hard left edge of the picture. The fade starts in the colour in which the
            // wash ended and is clear after 35% of the picture: on the info bar from 610 to 711.5.
            // It begins 2 further left so that no seam shows.
            c.Fill(Shape.Box(width - picture - 2, 0, picture, height),
                Ink.Linear(width - picture, 0, width - picture * 0.65f, 0, ground, ground.Fade(0)));
        }
        c.Stroke(plate, card.IsSpecial ? Ink.Gilt(0, height) : card.Owner.Dress.Main, card.IsSpecial ? 4 : 3);
    }

    /// <summary>The type's seal, or that and the subtype's, smaller and set aslant.</summary>
    private static void Seals(SKCanvas c, PrintedCard card, float x, float y, float scale)
    {
        var seals = CardBadges.SealsOf(card);
        foreach (var (index, seal) in seals.Index())
        {
            // Gives 0 for a lone seal, which stays on the point at full scale. Two seals get -1
            // and +1 times the scale: at 0.95 the type moves 14.25 left and 25.65 up, the subtype
            // as far right and down.
            float shift = (index * 2 + 1 - seals.Length) * scale;
            using (c.At(x + 15 * shift, y + 27 * shift, scale * (seals.Length > 1 ? 0.72f : 1)))
                seal.Draw(c);
        }
    }

    private static IEnumerable<(Phrase Label, string Value, SKColor Color)> Numbers(PrintedCard card)
    {
        // The three tests are independent, so a special attack gives range, damage and cost in
        // that order. A negative damage is written as a dash: -1 and 2 become "-/2".
        var data = card.Data;
        if (card.IsAttack)
        {
            yield return (new("間合", "RANGE"), data.GetDistString(), Distance);
            yield return (new("ダメージ", "DAMAGE"), $"{CardBadges.Points(data.dmgAura)}/{CardBadges.Points(data.dmgLife)}",
                Vermilion.Lighter(0.25f));
        }
        if (card.IsEnhancement)
            yield return (new("納", "LOAD"), $"{data.pay}", CardBadges.Green.Lighter(0.25f));
        if (card.IsSpecial)
            yield return (new("消費", "COST"), $"{data.flareCost}", Flare);
    }
}
