namespace Kelvoran.Engine.UI;

/// <summary>Lines up its shown children, by their size alone, and is as large as they need.</summary>
public abstract class Lineup(string name, float gap, bool horizontal) : Node(name)
{
    public float Gap { get; set; } = gap;

    /// <summary>Room left free at the sides, and at the top and bottom.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children sit along the line, when the line is longer than they need.</summary>
    public Align Along { get; set; }

    /// <summary>Where each child sits across the line.</summary>
    public Align Across { get; set; }

    protected override Vector2 ContentSize
    {
        get
        {
            var (length, breadth) = (-Gap, 0f);
            for (var i = 0; i < Children.Count; i++)
            {
                if (!this[i].Active) continue;
                var size = Turned(this[i].Size);
                (length, breadth) = (length + size.X + Gap, Math.Max(breadth, size.Y));
            }
            return Turned(new Vector2(Math.Max(length, 0), breadth)) + Padding * 2;
        }
    }

    protected override void Arrange()
    {
        var bounds = Rect.Around(Bounds.Center, Size - Padding * 2);
        var room = Turned(bounds.Size);
        var along = (room.X - Turned(ContentSize - Padding * 2).X) * TextLayout.Share(Along);
        for (var i = 0; i < Children.Count; i++)
        {
            var child = this[i];
            if (!child.Active) continue;
            var size = child.Size;
            var inset = Turned(new Vector2(along, (room.Y - Turned(size).Y) * TextLayout.Share(Across)));
            child.Position = new Vector2(bounds.Min.X + inset.X, bounds.Max.Y - inset.Y - size.Y) + size * child.Pivot;
            along += Turned(size).X + Gap;
        }
    }

    /// <summary>Swaps between (x, y) and (along, across).</summary>
    private Vector2 Turned(Vector2 size) => horizontal ? size : new Vector2(size.Y, size.X);
}
