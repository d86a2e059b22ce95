namespace Kelvoran.Desktop.Rendering;

/// <summary>
/// A few rectangles of pixels that together hold all that were added. Rectangles that overlap or touch are one; past the
/// most that it keeps, the two whose union adds the fewest pixels become one.
/// </summary>
internal sealed class ChangedAreas
{
    private const int Most = 4;
    private readonly List<Xna.Rectangle> areas = new(Most + 1);

    public IReadOnlyList<Xna.Rectangle> All => areas;

    /// <summary>How many pixels the rectangles cover.</summary>
    public int Pixels
    {
        get
        {
            var pixels = 0;
            foreach (var area in areas) pixels += area.Width * area.Height;
            return pixels;
        }
    }

    public void Clear() => areas.Clear();

    public void Add(Xna.Rectangle added)
    {
        if (added.IsEmpty)
            return;
        // Whatever it meets joins it, and the larger whole may meet more.
        for (var i = areas.Count - 1; i >= 0; i--)
        {
            if (Meet(areas[i], added))
            {
                added = Xna.Rectangle.Union(added, areas[i]);
                areas.RemoveAt(i);
                i = areas.Count;
            }
        }
        areas.Add(added);
        if (areas.Count > Most)
            JoinClosest();
    }

    private void JoinClosest()
    {
        var (best, first, second) = (long.MaxValue, 0, 1);
        for (var i = 0; i < areas.Count; i++)
        {
            for (var j = i + 1; j < areas.Count; j++)
            {
                var union = Xna.Rectangle.Union(areas[i], areas[j]);
                var grown = (long)union.Width * union.Height - (long)areas[i].Width * areas[i].Height - (long)areas[j].Width * areas[j].Height;
                if (grown < best)
                    (best, first, second) = (grown, i, j);
            }
        }
        var joined = Xna.Rectangle.Union(areas[first], areas[second]);
        areas.RemoveAt(second);
        areas.RemoveAt(first);
        Add(joined);
    }

    private static bool Meet(Xna.Rectangle one, Xna.Rectangle other) =>
        one.Left <= other.Right && other.Left <= one.Right && one.Top <= other.Bottom && other.Top <= one.Bottom;
}
