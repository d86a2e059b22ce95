/*
 * Renders the catalogue's pictures that match some patterns and lays them out in rows on one PNG,
 * each with its name below. Write chooses the pictures, renders them in parallel, has Arrange
 * place them, and then draws them one by one. Pictures, bitmaps and places are matched by index,
 * so all three must stay in the same order.
 */
using System.IO.Enumeration;
using Kelvoran.ContentBuilder.Pictures;
using Kelvoran.Engine.Storage;

namespace Kelvoran.ContentBuilder.Build;

/// <summary>Draws chosen pictures side by side with their names, straight from the sources.</summary>
internal sealed class ContactSheet(Catalogue catalogue)
{
    private const int Gap = 14;
    private const int LabelHeight = 20;
    private const string Black = "black:";

    /// <summary>The longest side that a picture is shown at.</summary>
    public int Cell { get; init; } = 640;

    public int Width { get; init; } = 2000;

    public SKColor Ground { get; init; } = new(0xFF2A2F45);

    /// <summary>A pattern is "bundle", "bundle/atlas" or "bundle/atlas/sprite", with * and ? as wildcards.</summary>
    /// <remarks>After "black:" its pictures are shown as silhouettes on white.</remarks>
    public void Write(string path, params string[] patterns)
    {
        // Ids are "bundle/atlas/sprite": the catalogue's group key, then the picture's name.
        var all = catalogue.Pictures.SelectMany(group => group.Value.Values,
            (group, picture) => (Id: $"{group.Key}/{picture.Name}", picture));
        // Pictures come in the order of the patterns. Distinct compares the picture together with
        // IsBlack, so one picture can appear both plain and as a silhouette, but not twice in the
        // same way.
        var chosen = patterns.SelectMany(
            pattern => all.Where(entry => Matches(pattern.Replace(Black, ""), entry.Id)),
            (pattern, entry) => (entry.picture, IsBlack: pattern.StartsWith(Black))).Distinct().ToArray();
        if (chosen.Length == 0)
            throw new ContentException(string.Join(' ', patterns),
                $"no such picture in {string.Join(", ", catalogue.Pictures.Keys)}");

        // AsOrdered keeps pixels[i] the rendering of chosen[i], which the labels and silhouettes
        // below rely on.
        var pixels = chosen.AsParallel().AsOrdered().Select(entry => entry.picture.Render().Pixels).ToArray();
        using var font = new SKFont(Fonts.Gothic, 13);
        var places = Arrange(pixels.Select((bitmap, i) => (bitmap, font.MeasureText(chosen[i].picture.Name))));

        // The sheet is cut to what was placed, so Width only decides where rows break. The 28
        // pixels below the last row hold its labels, whose baseline is 15 below the picture.
        using var sheet =
            new SKBitmap((int)places.Max(place => place.Right) + 4 * Gap, (int)places.Max(place => place.Bottom) + 2 * Gap);
        using var canvas = new SKCanvas(sheet);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // SrcIn paints black through the picture's own alpha, so its outline and soft edges
        // remain.
        using var tint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(SKColors.Black, SKBlendMode.SrcIn) };
        canvas.Clear(Ground);
        for (int i = 0; i < pixels.Length; i++)
        {
            using var bitmap = pixels[i];
            using var image = SKImage.FromBitmap(bitmap);
            if (chosen[i].IsBlack)
                canvas.DrawRect(places[i], ink);
            var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            canvas.DrawImage(image, places[i], smooth, chosen[i].IsBlack ? tint : null);
            canvas.DrawText(chosen[i].picture.Name, places[i].Left, places[i].Bottom + 15, SKTextAlign.Left, font, ink);
        }
        AtomicFile.Write(path, PageEncoder.Png(sheet));
    }

    /// <summary>
    /// Fills rows from left to right and starts a new one when a picture would pass Width.
    /// </summary>
    private List<SKRect> Arrange(IEnumerable<(SKBitmap Bitmap, float Label)> pictures)
    {
        var places = new List<SKRect>();
        float x = Gap, y = Gap;
        foreach (var (bitmap, label) in pictures)
        {
            // Shrinks but never enlarges: with a Cell of 640, a 1280 by 960 bitmap gets scale 0.5
            // and is shown at 640 by 480.
            float scale = Math.Min(1, (float)Cell / Math.Max(bitmap.Width, bitmap.Height));
            // The first picture stays in the first row even if it is wider than the sheet. A new
            // row starts below the lowest picture so far: after a bottom of 494, y is 494 + 20 +
            // 14 = 528.
            if (x + bitmap.Width * scale > Width && places.Count > 0)
                (x, y) = (Gap, MathF.Ceiling(places.Max(place => place.Bottom)) + LabelHeight + Gap);
            places.Add(SKRect.Create(x, y, bitmap.Width * scale, bitmap.Height * scale));
            // A label wider than its picture pushes the next one along, so that names do not
            // overlap.
            x += MathF.Ceiling(Math.Max(bitmap.Width * scale, label)) + Gap;
        }
        return places;
    }

    /// <summary>
    /// The second form lets "icon" or "icon/Atlas" stand for all that is below it. Case is ignored,
    /// and * also crosses slashes.
    /// </summary>
    private static bool Matches(string pattern, string id) =>
        FileSystemName.MatchesSimpleExpression(pattern, id) || FileSystemName.MatchesSimpleExpression($"{pattern}/*", id);
}
