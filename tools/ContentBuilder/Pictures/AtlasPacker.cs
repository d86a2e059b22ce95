using System.Text.Json;

namespace Kelvoran.ContentBuilder.Pictures;

/// <summary>Draws an atlas's sprites and packs them on shelves into pages.</summary>
internal static class AtlasPacker
{
    private const int PageSize = 2048;

    // Each sprite's edge pixels are repeated this far, so that filtering and the first mip levels never see a neighbour.
    private const int Padding = 4;

    public static Dictionary<string, byte[]> Pack(string atlas, Picture[] pictures)
    {
        var distinct = pictures.GroupBy(picture => picture.Prepare).ToArray();
        var cells = new Cell[distinct.Length];
        Parallel.For(0, cells.Length, i =>
        {
            var (drawing, pixels) = distinct[i].First().Render();
            cells[i] = new Cell([.. distinct[i].Select(picture => picture.Name)], drawing, pixels);
        });
        Place(cells);

        var pages = cells.GroupBy(cell => cell.Page).OrderBy(page => page.Key).Select(page => new
        {
            File = $"pages/{atlas}.{page.Key}",
            Width = page.Max(cell => cell.X + cell.Width),
            Height = page.Max(cell => cell.Y + cell.Height),
            Cells = page,
        }).ToArray();
        var encoded = new byte[pages.Length][];
        Parallel.For(0, pages.Length, i => encoded[i] = Compose(pages[i].Width, pages[i].Height, pages[i].Cells));

        var files = pages.Zip(encoded).ToDictionary(page => page.First.File, page => page.Second);
        files[$"atlases/{atlas}"] = JsonSerializer.SerializeToUtf8Bytes(new
        {
            Pages = pages.Select(page => new { page.File, page.Width, page.Height }),
            Sprites = cells.SelectMany(cell => cell.Names, (cell, name) => new
            {
                Name = name,
                cell.Page,
                Pixels = new[] { cell.X + Padding, cell.Y + Padding, cell.Pixels.Width, cell.Pixels.Height },
                Size = new[] { cell.Drawing.Width, cell.Drawing.Height },
                Border = Edges(cell.Drawing.Border),
            }),
        }, JsonSerializerOptions.Web);
        foreach (var cell in cells)
            cell.Pixels.Dispose();
        return files;
    }

    private static float[] Edges(Border border) => [border.Left, border.Top, border.Right, border.Bottom];

    private static void Place(Cell[] cells)
    {
        var shelves = new List<Shelf>();
        foreach (var cell in cells.OrderByDescending(cell => cell.Height).ThenByDescending(cell => cell.Width))
        {
            var shelf = shelves.Find(shelf => shelf.Used + cell.Width <= PageSize);
            if (shelf is null)
            {
                shelf = shelves switch
                {
                    [] => new(0, 0, cell.Height),
                    [.., var last] when last.Bottom + cell.Height <= PageSize => new(last.Page, last.Bottom, cell.Height),
                    [.., var last] => new(last.Page + 1, 0, cell.Height),
                };
                shelves.Add(shelf);
            }
            (cell.Page, cell.X, cell.Y) = (shelf.Page, shelf.Used, shelf.Top);
            shelf.Used += cell.Width;
        }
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
        return cells.Any(cell => cell.Drawing.Border != default) ? PageEncoder.Exact(page) : PageEncoder.Encode(page);
    }

    private sealed record Cell(string[] Names, Drawing Drawing, SKBitmap Pixels)
    {
        public int Page { get; set; }
        public int X { get; set; }
        public int Y { get; set; }
        public int Width => Padded(Pixels.Width);
        public int Height => Padded(Pixels.Height);

        private static int Padded(int length) => (length + 3 * Padding - 1) / Padding * Padding;
    }

    private sealed record Shelf(int Page, int Top, int Height)
    {
        public int Used { get; set; }
        public int Bottom => Top + Height;
    }
}
