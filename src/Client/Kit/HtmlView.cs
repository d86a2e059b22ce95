/*
 * Builds one node for each page block and stacks them in order. Show is the way in: it destroys
 * the former content, then Build picks the node by the block's kind. A picture starts as a
 * placeholder beside a hidden image; both go to the owner's loadPicture, and PictureSize tells how
 * large the arrived picture may be.
 */
namespace Kelvoran.Client.Kit;

/// <summary>The blocks of a web page, one under the other, within a width. Pictures and links are left to its owner.</summary>
public sealed class HtmlView : Column
{
    private const float Indent = 48;
    private const float PictureRatio = 0.5f;

    /// <summary>
    /// For levels 1, 2 and 3; Build clamps the index, so levels 4 to 6 share the last style.
    /// </summary>
    private static readonly TextStyle[] Headings =
    [
        Theme.Title with { Size = 58, Wraps = true, Align = Align.Start, GlossColor = null },
        Theme.Title with { Size = 46, Wraps = true, Align = Align.Start, Color = Theme.Gold, GlossColor = null },
        Theme.Strong with { Size = 38, Wraps = true, Align = Align.Start, GlossColor = null },
    ];

    private static readonly TextStyle Words = Theme.BodyLeft with { Size = 34, GlossColor = null };
    private static readonly TextStyle Cell = Theme.Small with { Align = Align.Start, GlossColor = null };
    private static readonly TextStyle HeaderCell = Cell with { Font = Font.GothicBold, Color = Theme.Gold };

    public HtmlView(float width) : base(Theme.SmallGap)
    {
        (Name, Width) = ("PageContent", width);
        Across = Align.Start;
    }

    public float Width { get; }

    /// <param name="openLink">Is given a link's address as the page wrote it.</param>
    /// <param name="loadPicture">Is given a picture's address and the image to fill; it returns nothing.</param>
    public void Show(IEnumerable<PageBlock> blocks, Action<string> openLink, Action<string, Image, Node> loadPicture)
    {
        // Walks a copy, since destroying a child may change Children during the loop.
        foreach (var child in Children.ToList()) child.Destroy();
        foreach (var block in blocks) Add(Build(block, openLink, loadPicture));
    }

    /// <summary>Gives a picture that has arrived its place: at most the view's width, and never more than twice its size.</summary>
    public Vector2 PictureSize(Vector2 natural) => natural * Math.Min(2, Width / Math.Max(1, natural.X));

    private Node Build(PageBlock block, Action<string> openLink, Action<string, Image, Node> loadPicture) => block.Kind switch
    {
        PageBlockKind.Heading => new Text(block.Text, Headings[Math.Clamp(block.Level - 1, 0, Headings.Length - 1)])
            .Sized(Width, 0),
        PageBlockKind.ListItem => ListItem(block),
        PageBlockKind.Table => Table(block),
        PageBlockKind.Picture => Picture(block, loadPicture),
        PageBlockKind.Link => new Button("", () => openLink(block.Address ?? ""))
        {
            Sound = GameData.CommonSEConfig.ui_click,
        }.Named("Link").Sized(Width, 100).With(button =>
        {
            // The words come from the page and are no caption key, so the button is made with an
            // empty key and lettered here.
            button.Text.Value = "› " + block.Text;
            button.Text.Style = Theme.Strong with { Size = 32, Color = Theme.Gold, GlossColor = null };
        }),
        PageBlockKind.Rule => new Rule().Sized(Width, 24),
        _ => new Text(block.Text, Words).Sized(Width, 0),
    };

    private Node ListItem(PageBlock block)
    {
        // Splits at the first tab; text without one gets a plain bullet.
        var (marker, words) = block.Text.IndexOf('\t') is >= 0 and var tab ? (block.Text[..tab], block.Text[(tab + 1)..]) : ("・", block.Text);
        // Level 0 is indented by 48 and level 3 or deeper by 192, so deep lists keep room for
        // their words.
        var indent = Indent * (1 + Math.Min(block.Level, 3));
        return new Row(0)
        {
            new Text(marker, Words with { Color = Theme.Gold, Align = Align.End }).Sized(indent - 8, 0),
            new Text(words, Words).Sized(Width - indent, 0),
        }.With(row => row.Across = Align.Start);
    }

    private Node Table(PageBlock block)
    {
        // Needs rows that are present and not empty, as HtmlBlocks makes them; Max would throw on
        // an empty list.
        var widths = ColumnWidths(block.Rows!);
        var table = new Column(Theme.SmallGap / 2) { Across = Align.Start }.Named("Table");
        foreach (var row in block.Rows!)
        {
            var line = table.Add(new Row(Theme.SmallGap) { Across = Align.Start });
            // Zip ends with the shorter side, so a short row leaves its last columns blank.
            foreach (var (cell, width) in row.Zip(widths))
            {
                var header = cell.StartsWith(HtmlBlocks.HeaderMark);
                line.Add(new Text(header ? cell[1..] : cell, header ? HeaderCell : Cell).Sized(width, 0));
            }
            table.Add(new Image(Theme.Gold.WithAlpha(0.3f)).Sized(Width, 2));
        }
        return table;
    }

    // Each column is as wide as its longest cell asks, but never narrower than a share that a short word fits in.
    private float[] ColumnWidths(IReadOnlyList<IReadOnlyList<string>> rows)
    {
        var columns = Math.Max(1, rows.Max(row => row.Count));
        var free = Width - (columns - 1) * Theme.SmallGap;
        var wants = Enumerable.Range(0, columns)
            .Select(column => (float)Math.Max(6, rows.Max(row => row.ElementAtOrDefault(column)?.Length ?? 0))).ToArray();
        // Half the free width is shared evenly, the rest by longest cell. With a width of 820 and
        // longest cells of 6 and 14, free is 806, least 201.5 and scale 20.15, giving 322.4 and
        // 483.6. Counting at least 6 characters keeps the sum above zero.
        var least = free / columns * 0.5f;
        var scale = (free - least * columns) / wants.Sum();
        return [.. wants.Select(want => least + want * scale)];
    }

    private Node Picture(PageBlock block, Action<string, Image, Node> loadPicture)
    {
        var image = new Image { PreserveAspect = true }.Named("Picture").Sized(Width, Width * PictureRatio);
        var placeholder = new Well
        {
            new Text(block.Text, Cell with { Align = Align.Center, Color = Theme.Muted }).Sized(Width - 40, 0),
        }.Named("PicturePending").Sized(Width, 140);
        var holder = new Node("PictureBlock") { placeholder, image.Hidden() }.Sized(Width, 140);
        // Called last, so that a callback which acts at once finds both nodes already in the
        // holder.
        loadPicture(block.Address ?? "", image, placeholder);
        return holder;
    }
}
