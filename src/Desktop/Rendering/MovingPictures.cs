using Microsoft.Xna.Framework.Graphics;
using Texture = Kelvoran.Engine.Drawing.Texture;

namespace Kelvoran.Desktop.Rendering;

/// <summary>
/// Pictures of large quads that move without turning or changing their size, such as a figure that sways, each drawn once
/// for every place between two pixels that it passes through, to a quarter of a pixel. Copied pixel for pixel, such a
/// picture gives the very pixels that drawing the quad there would, for about a quarter less than filtering its texture
/// costs on software GL. A quad so drawn lies up to an eighth of a pixel from where it is; one at rest is drawn where it
/// is. A frame whose moving quads all stay at the places they had is the same as the one before, which a slow sway is for
/// most frames.
/// </summary>
internal sealed class MovingPictures(GraphicsDevice device) : IDisposable
{
    // Places between two pixels, along each axis.
    private const int Places = 4;
    // Worth it for a quad that covers this share of the screen or more; the pictures together hold at most so many
    // screens, and one that no frame has asked for in so many frames goes.
    private const float Smallest = 0.02f;
    private const float MostScreens = 6;
    private const int Patience = 120;
    // Once a picture has served so many frames over so many, it is read back to find what of it shows: one that a page
    // sliding past asks for a few times is not worth it.
    private const int UsesBeforeTrimming = 4;
    private const int FramesBeforeTrimming = 60;

    // Where each was in this frame and the one before; quads alike are told apart by their order.
    private Dictionary<(Key, int), Vector2> seen = [], seenBefore = [];
    private readonly Dictionary<Key, int> alike = [];
    private readonly List<(Key Key, int Order, int Index)> worthIt = [];
    private readonly Dictionary<Quad, Quad> standIns = [];
    private readonly Dictionary<(Key, int, int), Picture> pictures = [];
    private readonly Dictionary<Texture, Picture> standingIn = [];
    private readonly List<(Key, int, int)> unused = [];
    private readonly TargetSwitch switching = new(device);
    private readonly List<(Picture, Quad, Xna.Point, Letterbox)> missing = [];
    private readonly List<Picture> untrimmed = [];
    private Quad[] placed = [], showing = [];
    private int placedCount;
    private int frame;

    /// <summary>How the renderer draws quads into a target that holds only these pixels of the box.</summary>
    public delegate void DrawInto(ReadOnlySpan<Quad> quads, Letterbox box, Xna.Rectangle held);

    /// <summary>
    /// Whether a texture stands in for a quad, and if so the picture behind it, or null while that is not drawn yet.
    /// </summary>
    public bool StandsIn(Texture texture, out Texture2D? picture)
    {
        picture = standingIn.TryGetValue(texture, out var standing) ? standing.Target : null;
        return standing is not null;
    }

    /// <summary>How many quads of the frame last planned are copied from pictures.</summary>
    public int Copied { get; private set; }

    /// <summary>
    /// Finds the quads of a frame that moved since the frame before, and works out what stands in for each: a picture of it
    /// at the nearest place, which <see cref="DrawMissing"/> draws where it is not drawn yet. <see cref="Planned"/> holds
    /// the frame's quads as they are drawn then.
    /// </summary>
    public void Plan(ReadOnlySpan<Quad> quads, Letterbox box, Func<Texture, Texture2D?> copyOf)
    {
        (frame, Copied) = (frame + 1, 0);
        (seen, seenBefore) = (seenBefore, seen);
        seen.Clear();
        alike.Clear();
        worthIt.Clear();
        standIns.Clear();
        missing.Clear();
        untrimmed.Clear();
        for (var i = 0; i < quads.Length; i++)
        {
            if (!IsWorthIt(quads[i], box, copyOf))
                continue;
            var key = KeyOf(quads[i], box);
            var order = alike[key] = alike.GetValueOrDefault(key) + 1;
            worthIt.Add((key, order, i));
            seen[(key, order)] = quads[i].Min;
        }
        var area = 0L;
        foreach (var picture in pictures.Values)
            area += picture.Size.X * picture.Size.Y;
        foreach (var (key, order, index) in worthIt)
        {
            var quad = quads[index];
            if (!seenBefore.TryGetValue((key, order), out var was) || was == quad.Min)
                continue;
            var (place, pixel) = Snap(quad, box);
            var name = (key, place.X, place.Y);
            // A sharper copy of its texture may have come to the device since it was drawn.
            if (pictures.TryGetValue(name, out var picture) && picture.Source != copyOf(quad.Texture))
            {
                Forget(name);
                picture = null;
            }
            if (picture is null)
            {
                var size = PictureSize(quad, box);
                // Room is made by letting go of the pictures that went unused longest.
                var most = MostScreens * box.Width * box.Height;
                while (area + size.X * size.Y > most && LeastRecentlyUsed() is { } oldest)
                {
                    area -= pictures[oldest].Size.X * pictures[oldest].Size.Y;
                    Forget(oldest);
                }
                if (area + size.X * size.Y > most)
                    continue;
                area += size.X * size.Y;
                var texture = new Texture("Moving picture", size.X, size.Y, () => throw new InvalidOperationException("It is on the device only."));
                pictures[name] = picture = new Picture(texture, size, copyOf(quad.Texture)) { Made = frame };
                standingIn[texture] = picture;
            }
            if (picture.Target is null)
                missing.Add((picture, quad, place, box));
            (picture.Used, picture.Uses) = (frame, picture.Uses + 1);
            if (picture is { Parts: null, Uses: >= UsesBeforeTrimming } && frame - picture.Made >= FramesBeforeTrimming)
                untrimmed.Add(picture);
            standIns[quad] = picture.At(pixel, quad.Color, box);
        }
        unused.Clear();
        foreach (var (name, picture) in pictures)
        {
            if (frame - picture.Used > Patience)
                unused.Add(name);
        }
        foreach (var name in unused)
            Forget(name);
        Place(quads);
    }

    /// <summary>
    /// Draws the pictures that the frame last planned stands in for and that are not drawn yet, and finds what shows of
    /// those that have served long enough. Call before anything of the frame is drawn, as this changes the target.
    /// </summary>
    public void DrawMissing(DrawInto draw)
    {
        foreach (var (picture, quad, place, box) in missing)
        {
            if (picture.Target is null)
                Draw(picture, quad, box, place, draw);
        }
        missing.Clear();
        foreach (var picture in untrimmed)
        {
            if (picture.Target is { } target)
            {
                var pixels = new Xna.Color[target.Width * target.Height];
                target.GetData(pixels);
                picture.Parts = PartsShowing(pixels, picture.Size);
            }
        }
        untrimmed.Clear();
    }

    /// <summary>The picture that went unused longest, of those that the frame being planned does not use; null if none.</summary>
    private (Key, int, int)? LeastRecentlyUsed()
    {
        (Key, int, int)? oldest = null;
        var used = frame;
        foreach (var (name, picture) in pictures)
        {
            if (picture.Used < used)
                (oldest, used) = (name, picture.Used);
        }
        return oldest;
    }

    private void Forget((Key, int, int) name)
    {
        standingIn.Remove(pictures[name].Texture);
        pictures[name].Target?.Dispose();
        pictures.Remove(name);
    }

    /// <summary>Keeps these quads as they are drawn, each that is moving replaced by what stands in for it.</summary>
    private void Place(ReadOnlySpan<Quad> quads)
    {
        if (placed.Length < quads.Length)
            placed = new Quad[quads.Length * 2];
        for (var i = 0; i < quads.Length; i++)
        {
            var found = standIns.TryGetValue(quads[i], out placed[i]);
            if (found)
                Copied++;
            else
                placed[i] = quads[i];
        }
        placedCount = quads.Length;
    }

    /// <summary>The quads of the frame last planned as they are drawn.</summary>
    public ReadOnlySpan<Quad> Planned => placed.AsSpan(0, placedCount);

    private bool IsWorthIt(in Quad quad, Letterbox box, Func<Texture, Texture2D?> copyOf)
    {
        if (quad.Texture.IsInMemory || standingIn.ContainsKey(quad.Texture) || copyOf(quad.Texture) is null || !IsUpright(quad))
            return false;
        var pixels = (quad.Max - quad.Min) * box.PixelsPerUnit;
        return pixels.X * pixels.Y >= Smallest * box.Width * box.Height;
    }

    /// <summary>
    /// Whether it is a rectangle along the screen's axes, cut from its texture along the texture's: each corner's texture
    /// coordinate across follows from where it lies across alone, and likewise down.
    /// </summary>
    private static bool IsUpright(in Quad quad)
    {
        ReadOnlySpan<Vertex> corners = [quad.A, quad.B, quad.C, quad.D];
        var (min, max) = (quad.Min, quad.Max);
        foreach (var corner in corners)
        {
            if ((corner.Position.X != min.X && corner.Position.X != max.X) || (corner.Position.Y != min.Y && corner.Position.Y != max.Y))
                return false;
            foreach (var other in corners)
            {
                if ((corner.Position.X == other.Position.X) != (corner.Uv.X == other.Uv.X)
                    || (corner.Position.Y == other.Position.Y) != (corner.Uv.Y == other.Uv.Y))
                    return false;
            }
        }
        return max.X > min.X && max.Y > min.Y;
    }

    /// <summary>Its texture, cut and size to a sixty-fourth of a pixel, which moving it may round otherwise.</summary>
    private static Key KeyOf(in Quad quad, Letterbox box)
    {
        var min = quad.Min;
        var steps = box.PixelsPerUnit * 64;
        return new Key(quad.Texture, Round(quad.A.Position - min), Round(quad.C.Position - min), quad.A.Uv, quad.C.Uv);

        Xna.Point Round(Vector2 offset) => new((int)MathF.Round(offset.X * steps), (int)MathF.Round(offset.Y * steps));
    }

    /// <summary>
    /// Where the nearest place to its top left lies between two pixels, in places, and the pixel that place lies in.
    /// </summary>
    private static (Xna.Point Place, Xna.Point Pixel) Snap(in Quad quad, Letterbox box)
    {
        var (pixelX, placeX) = Split(quad.Min.X * box.PixelsPerUnit + box.Width / 2f);
        var (pixelY, placeY) = Split(box.Height / 2f - quad.Max.Y * box.PixelsPerUnit);
        return (new Xna.Point(placeX, placeY), new Xna.Point(pixelX, pixelY));

        static (int Pixel, int Place) Split(float at)
        {
            var places = (int)MathF.Round(at * Places);
            var pixel = (int)MathF.Floor(places / (float)Places);
            return (pixel, places - pixel * Places);
        }
    }

    /// <summary>Its own pixels, and one more each way for where it begins between two.</summary>
    private static Xna.Point PictureSize(in Quad quad, Letterbox box)
    {
        var size = (quad.Max - quad.Min) * box.PixelsPerUnit;
        return new Xna.Point((int)MathF.Ceiling(size.X) + 1, (int)MathF.Ceiling(size.Y) + 1);
    }

    private void Draw(Picture picture, in Quad quad, Letterbox box, Xna.Point place, DrawInto draw)
    {
        var size = picture.Size;
        var target = new RenderTarget2D(device, size.X, size.Y);
        switching.To(target);
        device.Clear(Xna.Color.Transparent);
        // Its top left where the place lies in the picture's first pixel. Drawn white: its tint and fading multiply the
        // picture as they would the texture.
        var ppu = box.PixelsPerUnit;
        var shift = new Vector2(
            ((float)place.X / Places - box.Width / 2f) / ppu - quad.Min.X,
            (box.Height / 2f - (float)place.Y / Places) / ppu - quad.Max.Y);
        var there = new Quad(quad.Texture, uint.MaxValue, Moved(quad.A), Moved(quad.B), Moved(quad.C), Moved(quad.D));
        draw(new ReadOnlySpan<Quad>(in there), box with { Left = 0, Top = 0 }, new Xna.Rectangle(0, 0, size.X, size.Y));
        switching.Back();
        picture.Target = target;

        Vertex Moved(Vertex corner) => corner with { Position = corner.Position + shift };
    }

    /// <summary>
    /// The rectangles of a picture that hold all of its pixels that are not wholly clear: a band of rows at a time, from
    /// the first to the last such pixel across it.
    /// </summary>
    private static Xna.Rectangle[] PartsShowing(Xna.Color[] pixels, Xna.Point size)
    {
        const int Band = 16;
        var parts = new List<Xna.Rectangle>();
        for (var top = 0; top < size.Y; top += Band)
        {
            var bottom = Math.Min(top + Band, size.Y);
            var (left, right) = (size.X, 0);
            for (var y = top; y < bottom; y++)
            {
                var row = y * size.X;
                for (var x = 0; x < left; x++)
                {
                    if (pixels[row + x].PackedValue != 0)
                    {
                        left = x;
                        break;
                    }
                }
                for (var x = size.X - 1; x >= right; x--)
                {
                    if (pixels[row + x].PackedValue != 0)
                    {
                        right = x + 1;
                        break;
                    }
                }
            }
            if (right <= left)
                continue;
            // A band as wide as the one above it joins it.
            if (parts.Count > 0 && parts[^1] is var last && last.Bottom == top && (last.Left, last.Right) == (left, right))
                parts[^1] = new Xna.Rectangle(left, last.Top, right - left, bottom - last.Top);
            else
                parts.Add(new Xna.Rectangle(left, top, right - left, bottom - top));
        }
        return [.. parts];
    }

    /// <summary>
    /// These quads, each that stands in for a moving one cut to the parts of its picture that show anything, as copying
    /// the clear rest would change no pixel; the span is the caller's until the next call.
    /// </summary>
    public ReadOnlySpan<Quad> Showing(ReadOnlySpan<Quad> quads)
    {
        if (standingIn.Count == 0)
            return quads;
        var count = 0;
        foreach (ref readonly var quad in quads)
            count += standingIn.GetValueOrDefault(quad.Texture)?.Parts is { } parts ? parts.Length : 1;
        if (showing.Length < count)
            showing = new Quad[count * 2];
        var next = 0;
        foreach (ref readonly var quad in quads)
        {
            if (standingIn.GetValueOrDefault(quad.Texture) is { Parts: { } parts } picture)
            {
                foreach (var part in parts)
                    showing[next++] = picture.Cut(quad, part);
            }
            else
                showing[next++] = quad;
        }
        return showing.AsSpan(0, count);
    }

    public void Dispose()
    {
        foreach (var picture in pictures.Values)
            picture.Target?.Dispose();
        pictures.Clear();
        standingIn.Clear();
    }

    private readonly record struct Key(Texture Texture, Xna.Point A, Xna.Point C, Vector2 UvA, Vector2 UvC);

    /// <param name="Texture">What stands in for it in a quad.</param>
    /// <param name="Size">Its pixels across and down.</param>
    /// <param name="Source">The device's copy of the quad's texture that it is drawn from.</param>
    private sealed record Picture(Texture Texture, Xna.Point Size, Texture2D? Source)
    {
        /// <summary>Where it is drawn, once it is, and the parts of it that show anything; and the last frame that asked for it.</summary>
        public RenderTarget2D? Target { get; set; }
        public Xna.Rectangle[]? Parts { get; set; }
        public int Used { get; set; }

        /// <summary>The frame that first asked for it, and how many have.</summary>
        public int Made { get; init; }
        public int Uses { get; set; }

        /// <summary>The part of a quad that copies the picture which copies these of its pixels.</summary>
        public Quad Cut(in Quad whole, Xna.Rectangle part)
        {
            var (min, max) = (whole.Min, whole.Max);
            var perPixel = (max - min) / new Vector2(Size.X, Size.Y);
            var (left, right) = (min.X + part.Left * perPixel.X, min.X + part.Right * perPixel.X);
            var (top, bottom) = (max.Y - part.Top * perPixel.Y, max.Y - part.Bottom * perPixel.Y);
            var (uvMin, uvMax) = (new Vector2(part.Left, part.Top) / new Vector2(Size.X, Size.Y), new Vector2(part.Right, part.Bottom) / new Vector2(Size.X, Size.Y));
            return new Quad(whole.Texture, whole.Color,
                new Vertex(new Vector2(left, bottom), new Vector2(uvMin.X, uvMax.Y)), new Vertex(new Vector2(right, bottom), uvMax),
                new Vertex(new Vector2(right, top), new Vector2(uvMax.X, uvMin.Y)), new Vertex(new Vector2(left, top), uvMin));
        }

        /// <summary>A quad that copies the picture with its top left pixel at this one of the box, tinted.</summary>
        public Quad At(Xna.Point pixel, uint color, Letterbox box)
        {
            var ppu = box.PixelsPerUnit;
            var (left, right) = ((pixel.X - box.Width / 2f) / ppu, (pixel.X + Size.X - box.Width / 2f) / ppu);
            var (top, bottom) = ((box.Height / 2f - pixel.Y) / ppu, (box.Height / 2f - pixel.Y - Size.Y) / ppu);
            return new Quad(Texture, color,
                new Vertex(new Vector2(left, bottom), new Vector2(0, 1)), new Vertex(new Vector2(right, bottom), new Vector2(1, 1)),
                new Vertex(new Vector2(right, top), new Vector2(1, 0)), new Vertex(new Vector2(left, top), new Vector2(0, 0)));
        }
    }
}
