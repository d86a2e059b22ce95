/*
 * Measures itself by its count of active children and gives each of them the next free cell in
 * Arrange, so an inactive child leaves no hole.
 */
namespace Kelvoran.Engine.UI;

/// <summary>Centres its shown children in equal cells, row by row from the top left.</summary>
public class Grid(int columns, Vector2 cell, float gap = 0) : Node("Grid")
{
    protected override Vector2 ContentSize
    {
        get
        {
            var shown = 0;
            for (var i = 0; i < Children.Count; i++) shown += this[i].Active ? 1 : 0;
            // Rows round up: 7 children in 3 columns give (7 + 2) / 3 = 3. Each step includes a
            // gap, so the one after the last cell is taken off; Max keeps an empty grid from a
            // negative height.
            return Vector2.Max(Vector2.Zero, new Vector2(columns, (shown + columns - 1) / columns) * Step - new Vector2(gap));
        }
    }

    private Vector2 Step => cell + new Vector2(gap);

    protected override void Arrange()
    {
        var bounds = Bounds;
        var first = new Vector2(bounds.Min.X + cell.X / 2, bounds.Max.Y - cell.Y / 2);
        for (int i = 0, slot = 0; i < Children.Count; i++)
        {
            if (!this[i].Active) continue;
            var center = first + new Vector2(slot % columns, -(slot / columns)) * Step;
            // Puts the middle of the child's scaled bounds on the cell's centre, wherever its
            // origin lies.
            this[i].Position = center - this[i].Bounds.Center * this[i].Scale;
            slot++;
        }
    }
}
