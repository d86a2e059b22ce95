/*
 * Turns HTML text into a flat list of page blocks. Walk gathers loose text and inline elements
 * into paragraphs and hands other elements to Block, which emits their blocks or, for a container
 * it has no case for, goes back to Walk. Text passes through Words, which collects it raw, and
 * then Clean, which tidies and cuts it. The calls share one list, and its order is the order on
 * the page view.
 */
using System.Text;
using AngleSharp.Dom;
using AngleSharp.Html.Parser;

namespace Kelvoran.Client.Kit;

/// <summary>
/// Reads a web page into the blocks that the page view shows: headings, paragraphs, lists, tables, pictures and links.
/// Scripts, styles and forms are dropped, and a page too long to read is cut short.
/// </summary>
public static class HtmlBlocks
{
    /// <summary>
    /// Put before a header cell's text after cleaning. Clean removes control characters, so a
    /// page's own text can't carry the mark.
    /// </summary>
    public const char HeaderMark = '\u0001';

    /// <summary>
    /// Checked before each child in Walk; it also caps the rows taken from one table.
    /// </summary>
    private const int MostBlocks = 600;
    private const int LongestText = 4000;
    private const int MostColumns = 6;

    private static readonly HashSet<string> Skipped = ["SCRIPT", "STYLE", "NOSCRIPT", "TEMPLATE", "IFRAME", "OBJECT", "EMBED",
        "FORM", "INPUT", "BUTTON", "SELECT", "TEXTAREA", "SVG", "CANVAS", "HEAD", "TITLE", "META", "LINK"];

    /// <summary>The page's title and its blocks. It never throws: a malformed page gives what could be read.</summary>
    public static (string Title, List<PageBlock> Blocks) Read(string html)
    {
        var document = new HtmlParser().ParseDocument(html);
        List<PageBlock> blocks = [];
        if (document.Body is { } body) Walk(body, blocks, depth: 0);
        return (Clean(document.Title ?? ""), blocks);
    }

    private static void Walk(INode parent, List<PageBlock> blocks, int depth)
    {
        StringBuilder loose = new();
        foreach (var node in parent.ChildNodes)
        {
            // Blocks are added only after a Flush has emptied the loose text, so no words are
            // waiting when the walk stops here.
            if (blocks.Count >= MostBlocks) return;
            if (node is IText text)
            {
                loose.Append(Spaced(text.Data));
                continue;
            }
            if (node is not IElement element || Skipped.Contains(element.TagName)) continue;
            if (IsInline(element))
            {
                if (element.TagName == "BR") loose.Append('\n');
                else if (element.TagName == "IMG") { Flush(); Picture(element, blocks); }
                else if (element.TagName == "A" && parent is IElement { TagName: not ("P" or "LI" or "TD" or "TH") })
                {
                    // Outside a P, LI, TD or TH a link ends the running paragraph and becomes its
                    // own block; directly inside one, its words stay in the text.
                    Flush();
                    Link(element, blocks);
                }
                else loose.Append(Words(element));
                continue;
            }
            // Text that came before this element must go out first, or it would appear below it.
            Flush();
            Block(element, blocks, depth);
        }
        Flush();

        void Flush()
        {
            var words = Clean(loose.ToString());
            loose.Clear();
            if (words.Length > 0) blocks.Add(new PageBlock(PageBlockKind.Paragraph, words));
        }
    }

    private static void Block(IElement element, List<PageBlock> blocks, int depth)
    {
        switch (element.TagName)
        {
            case "H1" or "H2" or "H3" or "H4" or "H5" or "H6":
                // The digit of the tag gives the level: H3 becomes '3' - '0' = 3.
                Add(blocks, new PageBlock(PageBlockKind.Heading, Clean(Words(element)), Level: element.TagName[1] - '0'));
                break;
            case "P" or "BLOCKQUOTE" or "PRE" or "FIGCAPTION" or "DT" or "DD" or "ADDRESS":
                Paragraph(element, blocks);
                break;
            case "UL" or "OL":
                var number = 0;
                foreach (var item in element.Children.Where(child => child.TagName == "LI"))
                {
                    number++;
                    var marker = element.TagName == "OL" ? $"{number}." : "・";
                    // The tab parts marker from words for the view, as in "2.", tab, "Apples".
                    // Clean turns tabs in the words into spaces, so there is just this one. An
                    // empty item still keeps its marker.
                    Add(blocks, new PageBlock(PageBlockKind.ListItem, $"{marker}\t{Clean(Words(item, nested: false))}", Level: depth));
                    LinksOf(item, blocks);
                    // Nested lists were left out of the item's own words, so they follow it here,
                    // one level deeper.
                    foreach (var inner in item.Children.Where(child => child.TagName is "UL" or "OL" or "IMG"))
                        Block(inner, blocks, depth + 1);
                }
                break;
            case "TABLE":
                Table(element, blocks);
                break;
            case "HR":
                blocks.Add(new PageBlock(PageBlockKind.Rule, ""));
                break;
            case "IMG":
                Picture(element, blocks);
                break;
            default:
                // Containers such as DIV add no block of their own and keep the list depth.
                Walk(element, blocks, depth);
                break;
        }
    }

    private static void Paragraph(IElement element, List<PageBlock> blocks)
    {
        // Pictures go above the paragraph's words and links below, wherever they stood inside it.
        foreach (var picture in element.QuerySelectorAll("img")) Picture(picture, blocks);
        Add(blocks, new PageBlock(PageBlockKind.Paragraph, Clean(Words(element))));
        LinksOf(element, blocks);
    }

    private static void Table(IElement table, List<PageBlock> blocks)
    {
        List<IReadOnlyList<string>> rows = [];
        foreach (var row in table.QuerySelectorAll("tr").Take(MostBlocks))
        {
            var cells = row.Children.Where(cell => cell.TagName is "TD" or "TH").Take(MostColumns)
                .Select(cell => (cell.TagName == "TH" ? $"{HeaderMark}" : "") + Clean(Words(cell))).ToList();
            // Rows without cells are dropped, so a table block has at least one row and each row
            // at least one cell.
            if (cells.Count > 0) rows.Add(cells);
        }
        if (rows.Count > 0) blocks.Add(new PageBlock(PageBlockKind.Table, "", Rows: rows));
        LinksOf(table, blocks);
    }

    private static void Picture(IElement image, List<PageBlock> blocks)
    {
        // A picture without alternative text still counts, so it goes straight into the list; Add
        // would drop it for its empty text.
        if (image.GetAttribute("src") is { Length: > 0 } source)
            blocks.Add(new PageBlock(PageBlockKind.Picture, Clean(image.GetAttribute("alt") ?? ""), source));
    }

    private static void Link(IElement anchor, List<PageBlock> blocks)
    {
        // An anchor without a target, such as a mere jump mark, gives no link block.
        if (anchor.GetAttribute("href") is not { Length: > 0 } target) return;
        var words = Clean(Words(anchor));
        Add(blocks, new PageBlock(PageBlockKind.Link, words.Length > 0 ? words : target, target));
    }

    private static void LinksOf(IElement element, List<PageBlock> blocks)
    {
        foreach (var anchor in element.QuerySelectorAll("a")) Link(anchor, blocks);
    }

    private static void Add(List<PageBlock> blocks, PageBlock block)
    {
        // Drops blocks that cleaning left without words. Tables have an empty Text by design and
        // therefore bypass this method.
        if (block.Text.Length > 0 || block.Kind == PageBlockKind.Rule) blocks.Add(block);
    }

    /// <summary>
    /// A tag that is not listed here ends the running paragraph in Walk.
    /// </summary>
    private static bool IsInline(IElement element) => element.TagName is "A" or "B" or "STRONG" or "I" or "EM" or "SPAN"
        or "SMALL" or "CODE" or "BR" or "IMG" or "RUBY" or "RT" or "RP" or "SUB" or "SUP" or "MARK" or "ABBR" or "TIME" or "KBD"
        or "LABEL" or "U" or "S" or "Q" or "CITE";

    // The words of an element, with a break for each <br>; the words of nested lists stay with their own items.
    private static string Words(IElement element, bool nested = true)
    {
        StringBuilder words = new();
        Collect(element);
        return words.ToString();

        void Collect(INode node)
        {
            foreach (var child in node.ChildNodes)
            {
                // Only stops further collecting; one long text can overshoot the limit, and Clean
                // makes the exact cut.
                if (words.Length > LongestText) return;
                if (child is IText text) words.Append(Spaced(text.Data));
                else if (child is IElement { TagName: "BR" }) words.Append('\n');
                else if (child is IElement inner && !Skipped.Contains(inner.TagName)
                    && (nested || inner.TagName is not ("UL" or "OL")))
                {
                    // Ruby readings are left out, so only the base characters remain in the
                    // sentence.
                    if (inner.TagName is "RT" or "RP") continue;
                    Collect(inner);
                }
            }
        }
    }

    // A line break in the page's source is white space like any other; only <br> breaks a line.
    private static string Spaced(string data) => data.ReplaceLineEndings(" ");

    // White space runs become one space, except the breaks that the page asked for.
    private static string Clean(string text)
    {
        // A null separator splits at any white space, so "a  b", a break and "  c" become "a b",
        // the break and "c".
        var lines = text.Split('\n').Select(line => string.Join(' ', line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)));
        var cleaned = string.Join('\n', lines).Trim();
        // This comes after the white space step: a tab is a space by now, whereas removing it
        // earlier would join two words.
        cleaned = new string([.. cleaned.Where(c => !char.IsControl(c) || c == '\n')]);
        return cleaned.Length > LongestText ? cleaned[..LongestText] + "…" : cleaned;
    }
}
