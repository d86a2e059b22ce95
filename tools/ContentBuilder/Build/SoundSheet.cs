/*
 * Draws all WAV assets of the catalogue as labelled waveforms on one PNG. Write makes and decodes
 * the sounds, sorts them, and splits them into rows: one row for each long sound, then rows of ten
 * short ones. DrawWave then fills each cell, reducing the samples to one bar per pixel column.
 */
using System.Runtime.InteropServices;
using Kelvoran.ContentBuilder.Pictures;
using Kelvoran.Engine.Assets;
using Kelvoran.Engine.Storage;

namespace Kelvoran.ContentBuilder.Build;

/// <summary>Draws the waveform of every sound at full scale: music across the sheet, short sounds on one time scale.</summary>
internal sealed class SoundSheet(Catalogue catalogue)
{
    private const int Columns = 10, CellWidth = 224, CellHeight = 66, Gap = 6, LabelHeight = 14;
    /// <summary>
    /// A sound longer than MusicSeconds gets a whole row. A shorter one fills its cell from
    /// CellSeconds on.
    /// </summary>
    private const double CellSeconds = 2, MusicSeconds = 10;

    public void Write(string path)
    {
        // Sounds with the same file name are drawn once. The parallel query gives no fixed order,
        // so the sort restores one; false sorts before true, which puts the "se_" names first.
        var sounds = catalogue.Assets.Where(asset => asset.Id.EndsWith(".wav"))
            .DistinctBy(asset => Path.GetFileName(asset.Id))
            .AsParallel()
            .Select(asset => AudioClip.FromWave(Path.GetFileNameWithoutExtension(asset.Id), asset.Make()[asset.Id]))
            .Select(clip => (clip.Name, Wave: (Samples: MemoryMarshal.Cast<byte, short>(clip.Pcm.Span).ToArray(), Seconds: (double)clip.Length)))
            .OrderBy(sound => !sound.Name.StartsWith("se_")).ThenBy(sound => sound.Name, StringComparer.Ordinal)
            .ToArray();
        var music = sounds.Where(sound => sound.Wave.Seconds > MusicSeconds).Chunk(1);
        var rows = music.Concat(sounds.Where(sound => sound.Wave.Seconds <= MusicSeconds).Chunk(Columns)).ToArray();

        using var sheet = new SKBitmap(Columns * CellWidth + Gap, rows.Length * CellHeight + Gap);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(Fonts.Gothic, 10);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(0xFF0C0D14));
        foreach (var (row, cells) in rows.Index())
        {
            foreach (var (column, (name, (samples, seconds))) in cells.Index())
            {
                // Music is 10 * 224 - 6 = 2234 pixels wide, a short sound's cell 224 - 6 = 218.
                int width = (seconds > MusicSeconds ? Columns : 1) * CellWidth - Gap;
                var box = SKRect.Create(Gap + column * CellWidth, Gap + row * CellHeight, width, CellHeight - LabelHeight - Gap);
                // Half a second takes a quarter of a cell: 218 * 0.25, cut to 54 pixels.
                DrawWave(canvas, box, samples, (int)(width * Math.Min(1, seconds / CellSeconds)));
                canvas.DrawText($"{name} {seconds:0.0}s", box.Left, box.Bottom + font.Size + 1, SKTextAlign.Left, font, ink);
            }
        }
        AtomicFile.Write(path, PageEncoder.Png(sheet));
    }

    private static void DrawWave(SKCanvas canvas, SKRect box, short[] samples, int width)
    {
        using var ground = new SKPaint { Color = new SKColor(0xFF1E2648) };
        using var wave = new SKPaint { Color = new SKColor(0xFF6FD6E8) };
        canvas.DrawRect(box, ground);
        // A sample at full scale reaches the edge of the box, so loudness can be compared between
        // cells.
        float scale = box.Height / 2 / short.MaxValue;
        // The + 1 keeps the chunk size above zero and the bars within width: 24000 samples over 54
        // pixels make chunks of 445, hence 54 bars. Each bar spans its chunk's lowest to highest
        // sample, and its extra pixel keeps silence visible as a line.
        foreach (var (x, slice) in samples.Chunk(samples.Length / Math.Max(1, width) + 1).Index())
            canvas.DrawRect(box.Left + x, box.MidY - slice.Max() * scale, 1, (slice.Max() - slice.Min()) * scale + 1, wave);
    }
}
