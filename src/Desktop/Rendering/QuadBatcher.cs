using System.Runtime.InteropServices;

namespace Kelvoran.Desktop.Rendering;

/// <summary>
/// Groups quads by texture without changing the picture: a quad joins an earlier batch of its texture only when nothing
/// drawn in between overlaps it. Overlap is judged on a coarse grid, one word of bits to a row.
/// </summary>
public sealed class QuadBatcher
{
    /// <summary>As many as 16-bit indices can address.</summary>
    public const int LargestBatch = 16384;

    private const int GridSize = 64;
    private const int LookBack = 24;

    private readonly List<Batch> batches = [];
    private ulong[] occupied = new ulong[GridSize * 16];
    private int[] places = [];
    private int arranged;

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>What the last <see cref="Arrange"/> returned.</summary>
    public ReadOnlySpan<int> Places => places.AsSpan(0, arranged);

    /// <summary>
    /// Returns each quad's place in the drawing order, in which every batch is one run. Each batch learns the finest level of
    /// its texture that its quads need at the screen's pixels to a unit.
    /// </summary>
    public ReadOnlySpan<int> Arrange(ReadOnlySpan<Quad> quads, float pixelsPerUnit = 1)
    {
        batches.Clear();
        arranged = quads.Length;
        if (places.Length < quads.Length)
            places = new int[quads.Length * 2];
        for (var i = 0; i < quads.Length; i++)
        {
            places[i] = Place(quads[i]);
            ref var batch = ref CollectionsMarshal.AsSpan(batches)[places[i]];
            batch.Finest = Math.Min(batch.Finest, Mipmaps.Finest(quads[i], pixelsPerUnit));
        }

        var runs = CollectionsMarshal.AsSpan(batches);
        var first = 0;
        foreach (ref var run in runs)
            (run.First, first, run.Count) = (first, first + run.Count, 0);
        foreach (ref var place in places.AsSpan(0, quads.Length))
            place = runs[place].First + runs[place].Count++;
        return places.AsSpan(0, quads.Length);
    }

    /// <summary>Returns the batch that takes the quad.</summary>
    private int Place(in Quad quad)
    {
        var (left, bottom) = Cell(quad.Min);
        var (right, top) = Cell(quad.Max);
        var columns = (ulong.MaxValue << left) & (ulong.MaxValue >> (GridSize - 1 - right));

        var index = FindOpenBatch(quad.Texture, columns, bottom, top) ?? StartBatch(quad.Texture);
        CollectionsMarshal.AsSpan(batches)[index].Count++;
        foreach (ref var row in Rows(index, bottom, top))
            row |= columns;
        return index;
    }

    private int? FindOpenBatch(Texture texture, ulong columns, int bottom, int top)
    {
        var open = Batches;
        for (var index = open.Length - 1; index >= Math.Max(0, open.Length - LookBack); index--)
        {
            if (open[index].Texture == texture && open[index].Count < LargestBatch)
                return index;
            foreach (var row in Rows(index, bottom, top))
            {
                if ((row & columns) != 0)
                    return null;
            }
        }
        return null;
    }

    private int StartBatch(Texture texture)
    {
        var index = batches.Count;
        batches.Add(new Batch { Texture = texture, Finest = Mipmaps.MostSkipped });
        if (occupied.Length < batches.Count * GridSize)
            Array.Resize(ref occupied, occupied.Length * 2);
        Rows(index, 0, GridSize - 1).Clear();
        return index;
    }

    private Span<ulong> Rows(int batch, int bottom, int top) => occupied.AsSpan(batch * GridSize + bottom, top - bottom + 1);

    private static (int Column, int Row) Cell(Vector2 point)
    {
        var cell = point * (new Vector2(GridSize) / Screen.Size) + new Vector2(GridSize / 2);
        return (Math.Clamp((int)cell.X, 0, GridSize - 1), Math.Clamp((int)cell.Y, 0, GridSize - 1));
    }

    /// <summary>A run of quads that one call draws.</summary>
    public record struct Batch(Texture Texture, int First, int Count, int Finest);
}
