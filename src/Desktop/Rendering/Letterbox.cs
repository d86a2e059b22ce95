namespace Kelvoran.Desktop.Rendering;

/// <summary>Where the screen lies in a window, in pixels from its top left.</summary>
public readonly record struct Letterbox(int Left, int Top, int Width, int Height)
{
    private const int Across = 9;
    private const int Down = 16;

    public float PixelsPerUnit => Height / Screen.Height;

    /// <summary>The largest box of whole pixels in exactly the screen's shape, so that text lands on the grid.</summary>
    public static Letterbox Fit(int width, int height)
    {
        var step = Math.Max(1, Math.Min(width / Across, height / Down));
        return new Letterbox((width - step * Across) / 2, (height - step * Down) / 2, step * Across, step * Down);
    }

    public Vector2 ToScreen(int x, int y) => new Vector2(x - Left - Width / 2f, Top + Height / 2f - y) / PixelsPerUnit;

    /// <summary>The pixels of the box, from its own top left, that anything between these screen corners may touch.</summary>
    public Xna.Rectangle PixelsBetween(Vector2 min, Vector2 max)
    {
        var (left, top) = ((int)MathF.Floor(min.X * PixelsPerUnit + Width / 2f), (int)MathF.Floor(Height / 2f - max.Y * PixelsPerUnit));
        var (right, bottom) = ((int)MathF.Ceiling(max.X * PixelsPerUnit + Width / 2f), (int)MathF.Ceiling(Height / 2f - min.Y * PixelsPerUnit));
        return Xna.Rectangle.Intersect(new Xna.Rectangle(left, top, right - left, bottom - top), new Xna.Rectangle(0, 0, Width, Height));
    }

    public (int X, int Y) ToWindow(Vector2 point) =>
        ((int)(Left + Width / 2f + point.X * PixelsPerUnit), (int)(Top + Height / 2f - point.Y * PixelsPerUnit));
}
