using Kelvoran.Content.Art.Kit;
using System.Text.RegularExpressions;
using static Kelvoran.Content.Art.Kit.Palette;

namespace Kelvoran.Content.Art.Cards;

/// <summary>Sets the words of a card.</summary>
internal static partial class Lettering
{
    /// <summary>One line from its left end, narrowed if it is wider than <paramref name="room"/>.</summary>
    public static void Letter(this SKCanvas c, string text, float x, float y, float size, SKTypeface face, Ink ink,
        float room = 1000, float weight = 0, float edge = 0, float anchor = 0)
    {
        float width = Measure(text, size, face), squeeze = Math.Min(1, room / width);
        using var _ = c.At(x + width * squeeze * (0.5f - anchor), y);
        c.Scale(squeeze, 1);
        var letters = Shape.Text(text, 0, 0, size, face);
        if (edge > 0)
            c.Stroke(letters, Lacquer, weight + 2 * edge);
        if (weight > 0)
            c.Stroke(letters, ink, weight);
        c.Fill(letters, ink);
    }

    /// <summary>One line about its middle.</summary>
    public static void LetterCentred(this SKCanvas c, string text, float x, float y, float size, SKTypeface face, Ink ink,
        float room = 1000, float weight = 0, float edge = 0) =>
        c.Letter(text, x, y, size, face, ink, room, weight, edge, anchor: 0.5f);

    public static float Measure(string text, float size, SKTypeface face)
    {
        using var font = new SKFont(face, size) { Subpixel = true, Hinting = SKFontHinting.None, LinearMetrics = true };
        return font.MeasureText(text);
    }

    /// <summary>Breaks a paragraph into as few lines as fit, of lengths as even as may be.</summary>
    public static List<string> Wrap(string text, float size, SKTypeface face, float room)
    {
        var lines = Break(text, size, face, room);
        while (lines.Count > 1 && (room -= size / 2) > size && Break(text, size, face, room) is var tighter &&
            tighter.Count == lines.Count)
            lines = tighter;
        return lines;
    }

    private static List<string> Break(string text, float size, SKTypeface face, float room)
    {
        List<string> lines = [""];
        foreach (string word in Unbreakable().Matches(text).Select(match => match.Value))
        {
            if (lines[^1] != "" && Measure((lines[^1] + word).TrimEnd(), size, face) > room)
                lines.Add("");
            lines[^1] += word;
        }
        return lines.ConvertAll(line => line.TrimEnd());
    }

    // A heading in brackets, an English word, or a Japanese word with the particles and punctuation that follow it.
    [GeneratedRegex(@"【.*?】|\[.*?\] ?|「?(?:[^ 　ぁ-ん、。「→]+[ぁ-ん]*|[ぁ-ん]+)[、。→]?[ 　]?|. ?")]
    private static partial Regex Unbreakable();
}
