using System.Text.Json;

namespace Kelvoran.ContentBuilder.Pictures;

/// <summary>Draws an atlas's sprites and packs them on shelves into pages.</summary>
internal static class AtlasPacker
{
    private const int PageSize = 2048;

    // Each sprite's edge pixels are repeated this far, so that filtering and the first mip levels never see a neighbour.
    private const int Padding = 4;

    public static Dictionary<string, byte[]> Pack(string atlas, Picture[] pictures) => Pack(atlas, [(atlas, pictures)]);

    /// <summary>
    /// Packs several atlases onto one set of pages named after <paramref name="pages"/>, so that the sprites of all of them
    /// can be drawn in one call. Each atlas keeps its own index.
    /// </summary>
    /// <param name="onEveryPage">
    /// Sprites of which each page that has room below its own gets a copy, so that whatever lies on that page can be drawn
    /// together with them. The atlas lists each copy under the same name.
    /// </param>
    public static Dictionary<string, byte[]> Pack(string pages, (string Atlas, Picture[] Pictures)[] atlases,
        Picture[]? onEveryPage = null)
    {
        var distinct = atlases.SelectMany(atlas => atlas.Pictures.GroupBy(picture => picture.Prepare),
            (atlas, same) => (atlas.Atlas, Same: same)).ToArray();
        var cells = new Cell[distinct.Length];
        Parallel.For(0, cells.Length, i =>
        {
            var (atlas, same) = distinct[i];
            var (drawing, pixels) = same.First().Render();
            cells[i] = new Cell(atlas, same.First().Family, [.. same.Select(picture => picture.Name)], drawing, pixels);
        });
        Place(cells);
        if (onEveryPage is { Length: > 0 })
            cells = [.. cells, .. Copies(atlases[0].Atlas, onEveryPage, cells)];

        var sheets = cells.GroupBy(cell => cell.Page).OrderBy(page => page.Key).Select(page => new
        {
            File = $"pages/{pages}.{page.Key}",
            Width = page.Max(cell => cell.X + cell.Width),
            Height = page.Max(cell => cell.Y + cell.Height),
            Cells = page,
        }).ToArray();
        var encoded = new byte[sheets.Length][];
        Parallel.For(0, sheets.Length, i => encoded[i] = Compose(sheets[i].Width, sheets[i].Height, sheets[i].Cells));

        var files = sheets.Zip(encoded).ToDictionary(page => page.First.File, page => page.Second);
        foreach (var (atlas, _) in atlases)
        {
            files[$"atlases/{atlas}"] = JsonSerializer.SerializeToUtf8Bytes(new
            {
                Pages = sheets.Select(page => new { page.File, page.Width, page.Height }),
                Sprites = cells.Where(cell => cell.Atlas == atlas).SelectMany(cell => cell.Names, (cell, name) => new
                {
                    Name = name,
                    cell.Page,
                    Pixels = new[] { cell.X + Padding, cell.Y + Padding, cell.Pixels.Width, cell.Pixels.Height },
                    Size = new[] { cell.Drawing.Width, cell.Drawing.Height },
                    Border = Edges(cell.Drawing.Border),
                }),
            }, JsonSerializerOptions.Web);
        }
        foreach (var pixels in cells.Select(cell => cell.Pixels).Distinct())
            pixels.Dispose();
        return files;
    }

    private static float[] Edges(Border border) => [border.Left, border.Top, border.Right, border.Bottom];

    /// <summary>Shelf packing of blocks: a family's sprites stand one above the other in one block, and so on one page.</summary>
    private static void Place(Cell[] cells)
    {
        var blocks = cells.Select((cell, i) => (cell, i))
            .GroupBy(entry => entry.cell.Family is { } family ? $"{entry.cell.Atlas}/{family}" : $"/{entry.i}", entry => entry.cell)
            .Select(family => new Block([.. family.OrderByDescending(cell => cell.Height).ThenByDescending(cell => cell.Width)]))
            .ToArray();
        var shelves = new List<Shelf>();
        foreach (var block in blocks.OrderByDescending(block => block.Height).ThenByDescending(block => block.Width))
        {
            if (block.Height > PageSize || block.Width > PageSize)
                throw new InvalidOperationException($"{block.Members[0].Names[0]} and its family are larger than a page");
            var shelf = shelves.Find(shelf => shelf.Used + block.Width <= PageSize);
            if (shelf is null)
            {
                shelf = shelves switch
                {
                    [] => new(0, 0, block.Height),
                    [.., var last] when last.Bottom + block.Height <= PageSize => new(last.Page, last.Bottom, block.Height),
                    [.., var last] => new(last.Page + 1, 0, block.Height),
                };
                shelves.Add(shelf);
            }
            var y = shelf.Top;
            foreach (var cell in block.Members)
            {
                (cell.Page, cell.X, cell.Y) = (shelf.Page, shelf.Used, y);
                y += cell.Height;
            }
            shelf.Used += block.Width;
        }
    }

    /// <summary>Copies of the sprites on every page, on shelves below what the page holds already.</summary>
    private static IEnumerable<Cell> Copies(string atlas, Picture[] pictures, Cell[] cells)
    {
        var originals = new Cell[pictures.Length];
        Parallel.For(0, originals.Length, i =>
        {
            var (drawing, pixels) = pictures[i].Render();
            originals[i] = new Cell(atlas, null, [pictures[i].Name], drawing, pixels);
        });
        var ordered = originals.OrderByDescending(cell => cell.Height).ThenByDescending(cell => cell.Width).ToArray();
        foreach (var page in cells.GroupBy(cell => cell.Page).OrderBy(page => page.Key))
        {
            var (x, top, height) = (0, page.Max(cell => cell.Y + cell.Height), 0);
            var copies = new List<Cell>();
            foreach (var original in ordered)
            {
                if (x + original.Width > PageSize)
                    (x, top, height) = (0, top + height, 0);
                copies.Add(original with { Page = page.Key, X = x, Y = top });
                (x, height) = (x + original.Width, Math.Max(height, original.Height));
            }
            if (top + height <= PageSize)
            {
                foreach (var copy in copies)
                    yield return copy;
            }
        }
        // A page without room has no copies, and its sprites are drawn with the originals.
    }

    private static byte[] Compose(int width, int height, IEnumerable<Cell> cells)
    {
        using var page = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(page);
        canvas.Clear();
        foreach (var cell in cells)
        {
            var at = SKMatrix.CreateTranslation(cell.X + Padding, cell.Y + Padding);
            using var shader = cell.Pixels.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, at);
            using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
            canvas.DrawRect(cell.X, cell.Y, cell.Width, cell.Height, paint);
        }
        // Stretching would draw the least flaw of a lossy page out into a streak.
        return cells.Any(cell => cell.Stretches) ? PageEncoder.Exact(page) : PageEncoder.Encode(page);
    }

    private sealed record Cell(string Atlas, string? Family, string[] Names, Drawing Drawing, SKBitmap Pixels)
    {
        // A sliced sprite whose middle is this many pixels or fewer across has no room for a flaw to be drawn out.
        private const float NarrowMiddle = 4;

        /// <summary>Whether it is sliced with a middle that stretches some of its pixels.</summary>
        public bool Stretches => Drawing.Border is var border && border != default
            && ((Drawing.Width - border.Left - border.Right) * Drawing.Density > NarrowMiddle
                || (Drawing.Height - border.Top - border.Bottom) * Drawing.Density > NarrowMiddle);

        public int Page { get; set; }
        public int X { get; set; }
        public int Y { get; set; }
        public int Width => Padded(Pixels.Width);
        public int Height => Padded(Pixels.Height);

        private static int Padded(int length) => (length + 3 * Padding - 1) / Padding * Padding;
    }

    private sealed record Block(Cell[] Members)
    {
        public int Width { get; } = Members.Max(cell => cell.Width);
        public int Height { get; } = Members.Sum(cell => cell.Height);
    }

    private sealed record Shelf(int Page, int Top, int Height)
    {
        public int Used { get; set; }
        public int Bottom => Top + Height;
    }
}
