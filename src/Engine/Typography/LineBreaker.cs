/*
 * Splits a text at its newlines, then fills each line rune by rune until the next one would pass
 * the width. Wrap remembers the last place where MayBreak allows a break and cuts there, or right
 * before the overflowing rune if the line has none. A paragraph gives at least one line, even when
 * it is empty.
 */
using System.Text;

namespace Kelvoran.Engine.Typography;

/// <summary>Wraps Latin text between words and Japanese between characters, keeping punctuation with its neighbour.</summary>
internal static class LineBreaker
{
    private const string NeverFirst = "、。，．・：；？！ー～…‥」』）】〕〉》ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ々,.:;?!)]% ";
    private const string NeverLast = "「『（【〔〈《([";

    public static List<Rune[]> Wrap(string text, Font font, float size, float width)
    {
        List<Rune[]> lines = [];
        foreach (var paragraph in text.Split('\n'))
        {
            Rune[] runes = [.. paragraph.EnumerateRunes().Where(rune => !Rune.IsControl(rune))];
            var (start, lastBreak, used) = (0, 0, 0f);
            for (var i = 0; i < runes.Length; i++)
            {
                if (i > start && MayBreak(runes[i - 1], runes[i])) lastBreak = i;
                used += font.Glyph(runes[i].Value).Advance * size;
                // A line's first rune is accepted at any width, or the loop would never advance.
                // Spaces may overhang, since a wrapped line is trimmed of them.
                if (used <= width + 0.01f || i == start || runes[i].Value == ' ') continue;

                // A break at or before start belongs to an earlier line. After the cut the loop
                // goes back to end, so the runes carried over are measured again.
                var end = lastBreak > start ? lastBreak : i;
                lines.Add([.. runes.AsSpan(start..end).TrimEnd(new Rune(' '))]);
                (start, used, i) = (end, 0, end - 1);
            }
            lines.Add(runes[start..]);
        }
        return lines;
    }

    private static bool MayBreak(Rune before, Rune after) =>
        !IsAmong(NeverFirst, after) && !IsAmong(NeverLast, before) && (before.Value == ' ' || IsWide(before) || IsWide(after));

    private static bool IsAmong(string characters, Rune rune) => rune.IsBmp && characters.Contains((char)rune.Value);

    private static bool IsWide(Rune rune) => rune.Value >= 0x2E80;
}
