/*
 * Draws a card's face as three separate layers, Ground, NamePlate and TextPlate, and in Whole puts
 * them together with the badges from CardBadges. Ground and NamePlate use the coordinates of the
 * whole card, but TextPlate draws on a canvas of its own, TextHeight tall, that Whole moves to the
 * bottom edge. TextPlate relies on Set, which wraps the text and returns its rows with their
 * baselines, to find a type size that fits; text that is too tall even then raises an exception.
 * Window gives the opening that both the picture's shadow and the frame are built from.
 */
using Kelvoran.Content.Art.Kit;
using Kelvoran.Records;
using static Kelvoran.Content.Art.Kit.Palette;

namespace Kelvoran.Content.Art.Cards;

/// <summary>The three layers of a card's face: the framed picture, the name and the text.</summary>
internal static class CardFace
{
    public const float Width = 500, Height = 700, TextHeight = 320;

    /// <summary>
    /// BadgeColumn keeps the text clear of the badge at the bottom left: the widest, 104, is
    /// centred on 58 and ends at 110.
    /// </summary>
    private const float Margin = 15, Padding = 12, BadgeColumn = 116;
    private const float LargestType = 27, SmallestType = 21, EnglishShare = 0.86f, Leading = 1.17f, ParagraphGap = 7;

    // Above this height a text plate hides too much of the picture, and the type is made smaller.
    private const float ComfortableHeight = 190;

    private static readonly SKColor BodyInk = Rgb(0x1B1726), EnglishInk = Rgb(0x3A3350), HeadingInk = Rgb(0xA82A1E);

    public static void Ground(SKCanvas c, PrintedCard card)
    {
        var dress = card.Owner.Dress;
        Shape outline = Shape.Box(0, 0, Width, Height, 26), window = Window(card.IsSpecial ? 17 : 13);
        // The clip lies 4 inside the card's edge, so the picture can't show outside the frame; the
        // frame, 13 or 17 wide, later covers the clip's own edge.
        using (c.Inside(Shape.Box(4, 4, Width - 8, Height - 8, 24)))
        {
            card.Illustration.Draw(c);
            c.PaperGrain(0.07f);
            // Drawn before the frame, which hides the outer half of this soft line; what is left
            // is a shadow on the picture just inside the window.
            c.Stroke(window, Ink.Soft(Lacquer.Fade(0.55f), 5), 8);
        }

        // The ring between the card's outline and the window. Only this is filled below, so the
        // picture stays visible through the hole.
        var frame = outline - window;
        if (card.IsSpecial)
        {
            c.Fill(frame, Ink.Linear(0, 0, Width, Height, PaleGold, Gold, DeepGold, PaleGold, Gold, DeepGold, Gold));
            c.Stroke(Shape.Box(8.5f, 8.5f, Width - 17, Height - 17, 19), dress.Deep, 4);
        }
        else
        {
            c.Fill(frame, Ink.Vertical(0, Height, dress.Main, dress.Main.Mix(dress.Deep, 0.7f)));
            card.Owner.FillPattern(c, frame.Path, dress.Light.Fade(0.3f), 0.35f);
        }
        c.Stroke(window, Lacquer, 4.5f);
        c.Stroke(window, card.IsSpecial ? PaleGold : Gold, 2);
        c.Stroke(Shape.Box(1, 1, Width - 2, Height - 2, 25), Lacquer, 2);
        if (!card.IsSpecial)
            return;
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(19, 19), (481, 19), (19, 681), (481, 681)])
            c.Crystal(x, y, 13, dress.Main);
    }

    public static void NamePlate(SKCanvas c, PrintedCard card)
    {
        var dress = card.Owner.Dress;
        Shape plate = "M148 16H470L486 32V94L470 110H148L134 94V32Z";
        using (c.At(0, 3))
            c.Fill(plate, Ink.Soft(Lacquer.Fade(0.6f), 3));
        c.Fill(plate, Ink.Vertical(16, 110, card.IsSpecial ? Lacquer : dress.Deep.Darker(0.15f), dress.Deep.Darker(0.6f)));
        using (c.Inside(plate))
            card.Owner.DrawCrest(c, new(450, 63), 56, dress.Main.Fade(0.22f));
        c.Stroke(plate, Ink.Gilt(16, 130), card.IsSpecial ? 4 : 2);
        c.LetterCentred(card.Name.Japanese, 310, 68, 48, Fonts.Mincho, card.IsSpecial ? Ink.Gilt(30, 100) : Paper, 324, 1.5f, 2);
        c.LetterCentred(card.Name.English, 310, 98, 23, Fonts.GothicBold, card.IsSpecial ? Paper : PaleGold, 316, edge: 1.5f);
    }

    /// <summary>A slip of paper that rests on the bottom edge, as tall as the text needs.</summary>
    public static void TextPlate(SKCanvas c, PrintedCard card)
    {
        float left = card.IsAttack || card.IsEnhancement ? BadgeColumn : Margin + 5, right = Width - Margin - 5;
        // The room for text is 340 beside a badge and 436 without one. The loop wraps the text
        // anew at each size, from 27 down by 1, until the last baseline is at most 190 or the size
        // is 21. It needs at least one row, so callers must skip cards without lines.
        float room = right - left - 2 * Padding, size = LargestType;
        while (size > SmallestType && Set(card.Lines, size, room)[^1].Baseline > ComfortableHeight)
            size--;
        var rows = Set(card.Lines, size, room);
        float height = rows[^1].Baseline + 2 * Padding, top = TextHeight - Margin - 5 - height;
        // The plate ends 20 above the canvas's bottom, so its top is 300 less its height. Text at
        // the smallest size may pass the comfortable 190, but a last baseline beyond 276 leaves no
        // room and stops the build of this picture.
        if (top < 0)
            throw new InvalidDataException($"the text of {card.Code} does not fit on the card");

        var plate = Shape.Box(left, top, right - left, height, 10);
        c.Fill(plate, Ink.Soft(Lacquer.Fade(0.7f), 4));
        c.Print(plate, Ink.Vertical(top, top + height, Paper.Lighter(0.3f), Paper.Mix(Gold, 0.22f)), card.Owner.Dress.Deep, 3);
        foreach (var row in rows)
        {
            float x = left + Padding, y = top + Padding - 3 + row.Baseline;
            // Counts the characters up to and including the first closing bracket of the row: 8
            // for "[Attack] Draw". Without a bracket the search gives -1 and the sum 0, so the
            // heading is empty and the whole row takes its own colour.
            int heading = row.Text.IndexOfAny(['】', ']']) + 1;
            c.Letter(row.Text[..heading], x, y, row.Size, Fonts.GothicBold, HeadingInk);
            c.Letter(row.Text[heading..], x + Lettering.Measure(row.Text[..heading], row.Size, Fonts.GothicBold), y, row.Size,
                Fonts.GothicBold, row.Color);
        }
    }

    /// <summary>The face as the game puts it together, numbers and all.</summary>
    public static void Whole(SKCanvas c, PrintedCard card)
    {
        Ground(c, card);
        NamePlate(c, card);
        // TextPlate reads the last row, so it can't be called for a card without text.
        if (card.Lines.Count > 0)
        {
            using (c.At(0, Height - TextHeight))
                TextPlate(c, card);
        }
        // Badges stack downwards with 4 between them, their centres at 58 or further right if they
        // are wide: the range badge, 124 wide, is centred on 66. On a special attack range fills 6
        // to 102, cost 106 to 202, and the type follows at 206.
        float top = 6;
        foreach (var badge in CardBadges.Of(card))
        {
            using (c.At(Math.Max(58, badge.Width / 2 + 4), top + badge.Height / 2))
                badge.Draw(c);
            top += badge.Height + 4;
        }
        if (CardBadges.Worth(card) is { } worth)
        {
            using (c.At(58, Height - 6 - worth.Height / 2))
                worth.Draw(c);
        }
    }

    /// <summary>
    /// A box with a circle of radius 16 bitten out of each corner. Since the frame is the outline
    /// less this shape, it bulges inwards at the corners.
    /// </summary>
    private static Shape Window(float inset) =>
        new[] { (inset, inset), (Width - inset, inset), (inset, Height - inset), (Width - inset, Height - inset) }.Aggregate(
            Shape.Box(inset, inset, Width - 2 * inset, Height - 2 * inset), (box, at) => box - Shape.Circle(at.Item1, at.Item2, 16));

    private static List<(string Text, float Size, SKColor Color, float Baseline)> Set(List<Phrase> lines, float size, float room)
    {
        List<(string, float, SKColor, float)> rows = [];
        // Starts one gap above zero to cancel the gap that the first paragraph adds. At size 27
        // the first baseline is therefore 27 × 1.17 = 31.59.
        float y = -ParagraphGap;
        void Add(string text, float points, SKColor color)
        {
            // The advance runs while the row is being stored, so each row holds its own baseline,
            // not the one before it. The local function shares y with the loop, which keeps the
            // Japanese and the smaller English rows in one running column.
            foreach (string line in Lettering.Wrap(text, points, Fonts.GothicBold, room))
                rows.Add((line, points, color, y += points * Leading));
        }
        foreach (var paragraph in lines)
        {
            y += ParagraphGap;
            Add(paragraph.Japanese, size, BodyInk);
            Add(paragraph.English, size * EnglishShare, EnglishInk);
        }
        return rows;
    }
}
