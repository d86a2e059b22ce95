/*
 * Plays particle effects one after another in a scratch world and pastes their pictures into one
 * PNG. All of them share one stage, one label and one host clock: an effect is started, the clock
 * is run to each of its moments, the frame is captured and its middle square is drawn into the
 * sheet. The effect is stopped before the next one starts, so that it does not show in the next
 * cells.
 */
using Kelvoran.Desktop.Rendering;
using Kelvoran.Engine.Particles;
using SkiaSharp;

namespace Kelvoran.Dev.Sheets;

/// <summary>The particle effects through the real renderer: three moments of each, on the battlefield.</summary>
public static class EffectSheet
{
    private const int Cell = 216;
    private const int EffectsInRow = 3;
    private const string Prefix = "kelvoran_effect_";

    /// <summary>As shares of an effect's duration.</summary>
    private static readonly float[] Moments = [0.14f, 0.32f, 0.56f];

    /// <summary>Writes the effects whose name contains <paramref name="filter"/>.</summary>
    public static void Write(string path, string filter = "")
    {
        using var scratch = new ScratchWorld();
        // A portrait picture of 216 by 384, of which only a square is kept below.
        using var offscreen = new Offscreen(Cell, Cell * 16 / 9);
        var (stage, host) = (scratch.Player, scratch.Player.Host);
        var bundle = Open(ParticleEffect.Bundle);
        var names = bundle.NamesOf<ParticleEffect>().Where(name => name.Contains(filter)).Order(StringComparer.Ordinal).ToList();
        var label = new Text("", Theme.Outlined(Theme.Name with { Size = 72 })).At(0, -480);
        stage.Do(() => Stage.Add(new Node { new Image(Open("battlefield").Load<Sprite>("default")), label }));

        // Rounds up, so 7 effects take (7 + 2) / 3 = 3 rows. Without a match the sum gives 0, and
        // Max keeps one black row because a bitmap needs some height.
        var rows = Math.Max(1, (names.Count + EffectsInRow - 1) / EffectsInRow);
        using var sheet = new SKBitmap(EffectsInRow * Moments.Length * Cell, rows * Cell);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.Black);
        foreach (var (index, name) in names.Index())
        {
            var effect = stage.Read(() => bundle.Load<ParticleEffect>(name)) ?? throw new InvalidDataException(stage.LogTail);
            var handle = stage.Read(() => effect.Play(Vector2.Zero, effect.DesignScale));
            var started = host.Now;
            foreach (var (column, moment) in Moments.Index())
            {
                // Only the first of the three pictures carries the name. The cut relies on each
                // name being at least as long as the prefix.
                label.Value = column == 0 ? name[Prefix.Length..] : "";
                // Moments count from the start of the effect, so only the time still missing is
                // run. An effect of 2 seconds is pictured at 0.28, 0.64 and 1.12, which takes runs
                // of 0.28, 0.36 and 0.48.
                host.Run((float)(started + moment * effect.Duration - host.Now));
                using var picture = offscreen.Capture(stage.World);
                // A sheet row holds 9 cells. Effect 4 at its second moment is cell 4 * 3 + 1 = 13,
                // which lands in row 1, column 4.
                var (y, x) = Math.DivRem(index * Moments.Length + column, EffectsInRow * Moments.Length);
                // Cuts (384 - 216) / 2 = 84 pixels off the top and as many off the bottom.
                var middle = SKRect.Create(0, (picture.Height - Cell) / 2, Cell, Cell);
                canvas.DrawBitmap(picture, middle, SKRect.Create(x * Cell, y * Cell, Cell, Cell), SKSamplingOptions.Default);
            }
            handle.Stop();
        }
        Png.Write(path, sheet);
    }

    private static AssetBundle Open(string name) =>
        AssetBundle.Open(name, File.ReadAllBytes(Path.Combine(Installation.Content, "server", "windows", name)))!;
}
