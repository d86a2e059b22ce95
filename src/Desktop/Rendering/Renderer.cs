using Microsoft.Xna.Framework.Graphics;

namespace Kelvoran.Desktop.Rendering;

/// <summary>Draws a draw list on a graphics device.</summary>
public sealed class Renderer : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly TextureCache textures;
    private readonly SpriteEffect effect;
    private readonly IndexBuffer indices;
    private readonly QuadBatcher batcher = new();

    // Filtering one level is half the work of blending two, which counts on software GL. The bias keeps to the sharper
    // level for as long as bilinear filtering covers all of its pixels.
    private readonly SamplerState mipmapped = new()
    {
        Filter = TextureFilter.LinearMipPoint,
        MipMapLevelOfDetailBias = -0.55f,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
    };

    private VertexPositionColorTexture[] vertices = [];
    private DynamicVertexBuffer? vertexBuffer;

    // The frame last prepared, and what the one last drawn showed: its quads, its box and the device's copy of each batch's
    // texture.
    private DrawList prepared = new();
    private Letterbox preparedBox;
    private bool complete;
    private Quad[] shown = [], shownDrawn = [];
    private int shownCount;
    private Letterbox shownBox;
    private bool shownComplete;
    private bool redrawnUnshown;
    private Texture2D?[] shownCopies = [];

    // How many quads at the bottom and at the top of the prepared frame are as they were in the one drawn last, and whether
    // the still layers hold some of them.
    private int unmoved, unmovedTop;
    private bool stillHolds, stillTopHolds;
    private readonly StillLayer? still, stillTop;

    // For each quad of the prepared frame and of the one drawn last, how many frames drawn one after another showed it so;
    // the pictures kept of runs between the bottom and the top; and which of those the frame being drawn copies, in order.
    private int[] ages = [], shownAges = [];
    private readonly Dictionary<Quad, int> shownAt = [];
    private readonly List<StillLayer> between = [];
    private readonly List<(int Start, int Count, StillLayer Layer)> copied = [];
    private readonly HashSet<StillLayer> used = [];
    private readonly MovingPictures? moving;
    private readonly List<(int Start, int Count, float Saving)> candidates = [];
    private const int MostBetween = 4;
    // A run is drawn into a picture of its own once it has looked the same for this many frames, and is not likely to
    // change in the next.
    private const int Settled = 2;
    // A picture of its own, drawn again whenever the run changes, is worth it for a run that saves this share of the
    // screen's pixels or more.
    private const float LeastSaving = 0.05f;

    // The last frame kept whole, the pixels of it that the prepared frame changes, whether those are few, whether drawing
    // only those is enough, and whether the frame drawn last changed few.
    private readonly KeptFrame? lastFrame;
    private readonly Dictionary<Engine.Drawing.Texture, Texture2D?> shownTextures = [];
    private readonly ChangedAreas changed = new();
    private Quad[] touching = [];
    private readonly RenderTargetBinding[] targets = new RenderTargetBinding[1];
    private bool changesLittle, onlyChanged, lastChangedLittle;

    // Past this share of the screen, a frame that changes costs less drawn whole over the still layers than redrawn in
    // part and copied.
    private const float LargestChange = 0.5f;

    /// <param name="keepStillLayer">
    /// Whether to keep the bottom and the top of a frame that did not move since the frame before each in a picture of its
    /// own, and to copy them in place of drawing them again for as long as they stay the same.
    /// </param>
    /// <param name="redrawChangesOnly">
    /// Whether to keep each frame whole in a picture of its own, and draw again only the pixels that the quads which
    /// differ from the frame before touch, where those are few.
    /// </param>
    /// <param name="copyMoving">
    /// Whether to copy a large quad that moves without turning or changing its size from pictures of it drawn once for each
    /// quarter of a pixel that it passes through, placing it to the nearest.
    /// </param>
    public Renderer(GraphicsDevice device, bool keepStillLayer = false, bool redrawChangesOnly = false, bool copyMoving = false)
    {
        this.device = device;
        moving = copyMoving ? new MovingPictures(device) : null;
        lastFrame = redrawChangesOnly ? new KeptFrame(device) : null;
        (still, stillTop) = keepStillLayer ? (new StillLayer(device, isBottom: true), new StillLayer(device, isBottom: false)) : (null, null);
        textures = new TextureCache(device);
        effect = new SpriteEffect(device);
        ushort[] corners = [0, 1, 2, 0, 2, 3];
        var order = Enumerable.Range(0, QuadBatcher.LargestBatch * 6).Select(i => (ushort)(i / 6 * 4 + corners[i % 6])).ToArray();
        indices = new IndexBuffer(device, IndexElementSize.SixteenBits, order.Length, BufferUsage.WriteOnly);
        indices.SetData(order);
    }

    /// <summary>How many textures are on the device or on their way.</summary>
    public int Textures => textures.Count;

    /// <summary>The bytes of the textures on the device or on their way, with their halvings, as of the last frame.</summary>
    public long TextureBytes => textures.Bytes;

    /// <summary>The calls that the last frame took.</summary>
    public int DrawCalls => batcher.Batches.Length;

    /// <summary>How many quads at the bottom of the last frame were copied from the still layer rather than drawn.</summary>
    public int StillQuads { get; private set; }

    /// <summary>How many moving quads the last frame copied from their pictures.</summary>
    public int MovingQuadsCopied => moving?.Copied ?? 0;

    /// <summary>How many quads the last frame drew into still layers, to copy them from there on.</summary>
    public int StillQuadsDrawn { get; private set; }

    /// <summary>How many pixels the last frame drew again over the one before it; none when it was drawn whole or copied.</summary>
    public int RedrawnPixels { get; private set; }

    /// <summary>How many textures the last frame showed for the first time.</summary>
    public int FirstShowings => textures.FirstShowings;

    /// <summary>The device's copy of a texture of the last frame; null while it is loading.</summary>
    public Texture2D? CopyOf(Engine.Drawing.Texture texture) =>
        moving is not null && moving.StandsIn(texture, out var picture) ? picture : textures[texture];

    /// <summary>Whether every texture that the last frame expected is on the device already.</summary>
    public bool HasExpected(DrawList list)
    {
        foreach (var texture in list.Expected)
        {
            if (!textures.IsSettled(texture)) return false;
        }
        return true;
    }

    /// <summary>Draws a frame. Returns false when some of it was left out because a picture is still loading.</summary>
    public bool Draw(DrawList list, Letterbox box)
    {
        Prepare(list, box);
        return Draw();
    }

    /// <summary>
    /// Gets a frame's textures ready, and returns whether its picture may differ from the one that was drawn last: the
    /// same quads in the same box, from the same pictures on the device, look the same.
    /// </summary>
    public bool Prepare(DrawList list, Letterbox box)
    {
        (prepared, preparedBox) = (list, box);
        var quads = list.Quads;
        // Sending a picture in memory to the device clears its changed rows, so they are read first.
        var (redrawn, lastRedrawn) = (FirstRedrawn(quads), LastRedrawn(quads));
        // A frame that was prepared and not drawn may have sent a picture that was drawn into: which quads show it is not
        // known any more, so all of them are drawn again.
        if (redrawnUnshown)
            (redrawn, lastRedrawn) = (0, quads.Length - 1);
        redrawnUnshown |= redrawn < quads.Length;
        var before = shown.AsSpan(0, box == shownBox ? shownCount : 0);
        unmoved = Math.Min(redrawn, quads.CommonPrefixLength(before));
        unmovedTop = Math.Min(quads.Length - 1 - lastRedrawn, CommonSuffixLength(quads, before));
        stillHolds = still is not null && still.HoldsStartOf(quads[..redrawn], box);
        stillTopHolds = stillTop is not null && stillTop.HoldsEndOf(quads[(lastRedrawn + 1)..], box);
        if (still is not null)
            CountUnmoved(quads, before);
        batcher.Arrange(quads, box.PixelsPerUnit);
        complete = textures.Prepare(batcher.Batches, list, box.PixelsPerUnit);
        moving?.Plan(quads, box, CopyOf);
        // What moves is copied from its pictures where it has them, at the nearest place: the frame is the same as the
        // last where those places are.
        var drawn = Drawn;
        var drawnBefore = shownDrawn.AsSpan(0, box == shownBox ? shownCount : 0);
        if (lastFrame is not null)
            PlanRedrawing(drawn, drawnBefore, box, redrawn == quads.Length);
        var same = shownComplete && redrawn == quads.Length && drawn.SequenceEqual(drawnBefore);
        return !same || !SameCopies();
    }

    /// <summary>
    /// Counts for each quad how many frames drawn one after another have shown it as it is, in the same run, leaving out
    /// those whose pictures have been drawn into since.
    /// </summary>
    private void CountUnmoved(ReadOnlySpan<Quad> quads, ReadOnlySpan<Quad> before)
    {
        if (ages.Length < quads.Length)
            ages = new int[quads.Length * 2];
        shownAt.Clear();
        for (var i = before.Length - 1; i >= 0; i--)
            shownAt[before[i]] = i;
        for (var i = 0; i < quads.Length;)
        {
            ages[i] = 0;
            if (!shownAt.TryGetValue(quads[i], out var at) || IsRedrawn(quads[i]))
            {
                i++;
                continue;
            }
            var count = 0;
            do
            {
                ages[i + count] = shownAges[at + count] + 1;
                count++;
            }
            while (i + count < quads.Length && at + count < before.Length && quads[i + count].Equals(before[at + count])
                && !IsRedrawn(quads[i + count]));
            i += count;
        }
    }

    /// <summary>
    /// Chooses the runs between the bottom and the top to copy from pictures of their own: first those whose pictures
    /// still hold them wherever they are now, then, while pictures are left, the runs that have settled and save the most,
    /// drawn anew once all their pictures are in.
    /// </summary>
    private void ChooseBetween(ReadOnlySpan<Quad> quads, int from, int to)
    {
        copied.Clear();
        used.Clear();
        foreach (var layer in between)
        {
            var start = layer.Count == 0 ? -1 : from + quads[from..to].IndexOf(layer.First);
            if (start < from || start + layer.Count > to || IsTaken(start, layer.Count)
                || !layer.Holds(quads.Slice(start, layer.Count), preparedBox) || !layer.IsOnDevice(textures)
                || FirstRedrawn(quads.Slice(start, layer.Count)) < layer.Count)
                continue;
            used.Add(layer);
            copied.Add((start, layer.Count, layer));
        }
        candidates.Clear();
        for (var start = from; start < to;)
        {
            var end = start;
            while (end < to && ages[end] >= Settled && !IsTaken(end, 1))
                end++;
            if (end > start && StillLayer.Saving(quads[start..end]) is > LeastSaving and var saving)
                candidates.Add((start, end - start, saving));
            start = Math.Max(end, start + 1);
        }
        candidates.Sort((one, other) => other.Saving.CompareTo(one.Saving));
        foreach (var (start, count, _) in candidates)
        {
            if (!complete)
                break;
            var layer = Unused();
            if (layer is null && between.Count < MostBetween)
                between.Add(layer = new StillLayer(device, isBottom: false));
            if (layer is null)
                break;
            used.Add(layer);
            Keep(layer, quads.Slice(start, count));
            copied.Add((start, count, layer));
        }
        copied.Sort((one, other) => one.Start.CompareTo(other.Start));
        foreach (var layer in between)
        {
            if (!used.Contains(layer))
                layer.Forget();
        }
    }

    /// <summary>Whether a run chosen already holds any of these quads.</summary>
    private bool IsTaken(int start, int count)
    {
        foreach (var run in copied)
        {
            if (start < run.Start + run.Count && run.Start < start + count) return true;
        }
        return false;
    }

    private StillLayer? Unused()
    {
        foreach (var layer in between)
        {
            if (!used.Contains(layer)) return layer;
        }
        return null;
    }

    /// <summary>
    /// Finds the pixels that differ from the frame drawn last: those that the quads between the runs that both frames share
    /// at their bottom and top touch, in either frame. Only those are drawn again when the rest of the frame is kept, all
    /// pictures are on the device as they were, and they are few.
    /// </summary>
    private void PlanRedrawing(ReadOnlySpan<Quad> quads, ReadOnlySpan<Quad> before, Letterbox box, bool noneRedrawn)
    {
        var bottom = quads.CommonPrefixLength(before);
        var top = Math.Min(CommonSuffixLength(quads, before), Math.Min(quads.Length, before.Length) - bottom);
        changed.Clear();
        FindChanges(quads[bottom..^top], before[bottom..^top], box);
        changesLittle = changed.Pixels <= LargestChange * box.Width * box.Height;
        onlyChanged = changesLittle && lastFrame!.Holds(box) && box == shownBox && shownComplete && complete && noneRedrawn
            && SameTextures(quads);
    }

    /// <summary>Whether each texture of these quads that the frame drawn last showed has the same copy on the device.</summary>
    private bool SameTextures(ReadOnlySpan<Quad> quads)
    {
        foreach (ref readonly var quad in quads)
        {
            if (shownTextures.TryGetValue(quad.Texture, out var copy) && CopyOf(quad.Texture) != copy) return false;
        }
        return true;
    }

    /// <summary>
    /// The pixels that differ between two runs of quads. Where they are as long as each other, only the quads that differ
    /// from those in their place can change a pixel; elsewhere the same quads cover it in the same order.
    /// </summary>
    private void FindChanges(ReadOnlySpan<Quad> quads, ReadOnlySpan<Quad> before, Letterbox box)
    {
        var aligned = quads.Length == before.Length;
        for (var i = 0; i < Math.Max(quads.Length, before.Length); i++)
        {
            if (aligned && quads[i].Equals(before[i]))
                continue;
            if (i < quads.Length)
                changed.Add(box.PixelsBetween(quads[i].Min, quads[i].Max));
            if (i < before.Length)
                changed.Add(box.PixelsBetween(before[i].Min, before[i].Max));
        }
    }

    /// <summary>The quads of the frame last prepared as they are drawn: each that is moving copied from its picture where it has one.</summary>
    private ReadOnlySpan<Quad> Drawn => moving is null ? prepared.Quads : moving.Planned;

    /// <summary>Draws the frame last prepared. Returns false when some of it was left out because a picture is still loading.</summary>
    public bool Draw()
    {
        var quads = prepared.Quads;
        var drawn = Drawn;
        Remember(quads, drawn);
        (RedrawnPixels, StillQuadsDrawn) = (0, 0);
        // Drawn before the back buffer is cleared, which changing the target may undo.
        moving?.DrawMissing((run, box, held) =>
        {
            batcher.Arrange(run, box.PixelsPerUnit);
            DrawArranged(run, box, held: held);
        });
        RememberTextures(drawn);
        // A frame that changes little, or follows one that did, is drawn into the kept frame whole, so that the next may
        // draw only what changes in it.
        var intoKept = lastFrame is not null && (changesLittle || lastChangedLittle);
        lastChangedLittle = changesLittle;
        if (lastFrame is not null && onlyChanged)
            return DrawChanges(drawn);
        var (kept, keptTop) = KeepStill(quads);
        StillQuads = kept + keptTop;
        foreach (var run in copied)
            StillQuads += run.Count;
        if (lastFrame is null || !intoKept)
        {
            lastFrame?.Forget();
            DrawWhole(quads, drawn, preparedBox, kept, keptTop);
            return complete;
        }
        DrawWhole(quads, drawn, lastFrame.Begin(preparedBox), kept, keptTop);
        lastFrame.End();
        // A frame that leaves some pictures out is drawn whole again once they are in.
        if (!complete)
            lastFrame.Forget();
        device.Clear(Xna.Color.Black);
        lastFrame.Copy(preparedBox);
        return complete;
    }

    /// <summary>
    /// Draws the runs at the bottom and the top of the frame, and between, that are worth keeping and are not kept yet into
    /// still layers, and returns how many quads the bottom and top layers hold. Call before anything of the frame is drawn,
    /// as this changes the target.
    /// </summary>
    private (int Bottom, int Top) KeepStill(ReadOnlySpan<Quad> quads)
    {
        if (still is null || stillTop is null)
            return (0, 0);
        var kept = stillHolds && still.IsOnDevice(textures) ? still.Count : 0;
        var keptTop = stillTopHolds && stillTop.IsOnDevice(textures) ? stillTop.Count : 0;
        if (complete && unmoved > kept)
            kept = Keep(still, quads[..unmoved]);
        // What lies between the layers is what moves; where nothing does, the bottom takes it all.
        var top = Math.Min(unmovedTop, quads.Length - kept);
        if (complete && top > keptTop && StillLayer.IsWorthKeepingOnTop(quads[^top..]))
            keptTop = Keep(stillTop, quads[^top..]);
        if (kept + keptTop > quads.Length)
            keptTop = 0;
        ChooseBetween(quads, kept, quads.Length - keptTop);
        return (kept, keptTop);
    }

    /// <summary>
    /// Draws the whole frame into the box of the target that is set, copying what the still layers hold and drawing the
    /// rest.
    /// </summary>
    private void DrawWhole(ReadOnlySpan<Quad> quads, ReadOnlySpan<Quad> drawn, Letterbox box, int kept, int keptTop)
    {
        // The bottom layer, drawn on black, is copied over every pixel of the box, which may be all of the target's.
        if (kept == 0 || !Fills(box))
            device.Clear(Xna.Color.Black);
        if (quads.IsEmpty)
            return;
        if (still is null)
        {
            // Drawing moving pictures arranged the batcher anew.
            if (moving is null)
                DrawArranged(quads, box);
            else
                DrawAgain(drawn, box);
            return;
        }
        if (kept > 0)
            still.Copy(box);
        var next = kept;
        foreach (var (start, count, layer) in copied)
        {
            if (start > next)
                DrawAgain(drawn[next..start], box);
            layer.Copy(box);
            next = start + count;
        }
        if (next < quads.Length - keptTop)
            DrawAgain(drawn[next..^keptTop], box);
        if (keptTop > 0)
            stillTop!.Copy(box);
    }

    /// <summary>Whether the box covers all of the target that is set.</summary>
    private bool Fills(Letterbox box)
    {
        var size = new Xna.Point(device.PresentationParameters.BackBufferWidth, device.PresentationParameters.BackBufferHeight);
        if (device.RenderTargetCount > 0)
        {
            device.GetRenderTargets(targets);
            if (targets[0].RenderTarget is Texture2D target)
                size = new Xna.Point(target.Width, target.Height);
        }
        return box is { Left: 0, Top: 0 } && new Xna.Point(box.Width, box.Height) == size;
    }

    /// <summary>Draws into the kept frame the pixels that changed, and copies it onto the screen.</summary>
    private bool DrawChanges(ReadOnlySpan<Quad> quads)
    {
        (StillQuads, RedrawnPixels) = (0, changed.Pixels);
        if (changed.All.Count > 0)
        {
            var box = lastFrame!.Begin(preparedBox);
            if (touching.Length < quads.Length)
                touching = new Quad[quads.Length * 2];
            foreach (var area in changed.All)
            {
                lastFrame.Clear(area);
                // Quads that touch none of those pixels could only be clipped away.
                var count = 0;
                foreach (ref readonly var quad in quads)
                {
                    if (box.PixelsBetween(quad.Min, quad.Max).Intersects(area))
                        touching[count++] = quad;
                }
                if (count == 0)
                    continue;
                DrawAgain(touching.AsSpan(0, count), box, lastFrame.Clipped);
            }
            lastFrame.End();
        }
        device.Clear(Xna.Color.Black);
        lastFrame!.Copy(preparedBox);
        return complete;
    }

    /// <summary>Draws these quads into a still layer, and returns how many it holds now.</summary>
    private int Keep(StillLayer layer, ReadOnlySpan<Quad> quads)
    {
        StillQuadsDrawn += quads.Length;
        var (box, held) = layer.Begin(quads, preparedBox, textures);
        DrawAgain(quads, box, held: held);
        layer.End();
        return quads.Length;
    }

    /// <summary>
    /// Arranges some of the quads of the prepared frame on their own and draws them; into a target that holds only some of
    /// the box's pixels, where those are given.
    /// </summary>
    private void DrawAgain(ReadOnlySpan<Quad> quads, Letterbox box, RasterizerState? rasterizer = null, Xna.Rectangle? held = null)
    {
        // On screen, a moving quad's picture is copied only where it shows anything.
        if (moving is not null && held is null)
            quads = moving.Showing(quads);
        if (quads.IsEmpty)
            return;
        batcher.Arrange(quads, box.PixelsPerUnit);
        DrawArranged(quads, box, rasterizer, held);
    }

    /// <summary>
    /// Draws the quads that the batcher has just arranged, into the box of the target that is set; into a target that holds
    /// only some of the box's pixels, where those are given.
    /// </summary>
    private void DrawArranged(ReadOnlySpan<Quad> quads, Letterbox box, RasterizerState? rasterizer = null, Xna.Rectangle? held = null)
    {
        SendVertices(quads, batcher.Places);
        var from = held?.Location ?? Xna.Point.Zero;
        device.Viewport = held is { } pixels
            ? new Viewport(0, 0, pixels.Width, pixels.Height)
            : new Viewport(box.Left, box.Top, box.Width, box.Height);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = rasterizer ?? RasterizerState.CullNone;
        device.Indices = indices;
        effect.TransformMatrix = Xna.Matrix.CreateScale(box.PixelsPerUnit, -box.PixelsPerUnit, 1)
            * Xna.Matrix.CreateTranslation(box.Width / 2f - from.X, box.Height / 2f - from.Y, 0);
        effect.CurrentTechnique.Passes[0].Apply();

        foreach (var batch in batcher.Batches)
        {
            if (CopyOf(batch.Texture) is not { } texture)
                continue;
            device.Textures[0] = texture;
            device.SamplerStates[0] = moving is not null && moving.StandsIn(batch.Texture, out _) ? SamplerState.PointClamp
                : texture.LevelCount > 1 ? mipmapped : SamplerState.LinearClamp;
            device.DrawIndexedPrimitives(PrimitiveType.TriangleList, batch.First * 4, 0, batch.Count * 2);
        }
    }

    /// <summary>
    /// The first quad whose picture in memory has been drawn into since it was last sent to the device, or the number of quads.
    /// </summary>
    private static int FirstRedrawn(ReadOnlySpan<Quad> quads)
    {
        for (var i = 0; i < quads.Length; i++)
        {
            if (IsRedrawn(quads[i])) return i;
        }
        return quads.Length;
    }

    /// <summary>The last quad whose picture in memory has been drawn into since it was last sent to the device, or -1.</summary>
    private static int LastRedrawn(ReadOnlySpan<Quad> quads)
    {
        for (var i = quads.Length - 1; i >= 0; i--)
        {
            if (IsRedrawn(quads[i])) return i;
        }
        return -1;
    }

    /// <summary>Whether a quad's picture in memory has been drawn into since it was last sent to the device.</summary>
    private static bool IsRedrawn(in Quad quad) =>
        quad.Texture is { IsInMemory: true, ChangedRows: var (first, end) } && end > first;

    private static int CommonSuffixLength(ReadOnlySpan<Quad> quads, ReadOnlySpan<Quad> other)
    {
        var length = 0;
        while (length < quads.Length && length < other.Length && quads[^(length + 1)].Equals(other[^(length + 1)])) length++;
        return length;
    }

    /// <summary>Whether each batch would draw from the same copy on the device as the frame drawn last.</summary>
    private bool SameCopies()
    {
        var batches = batcher.Batches;
        if (batches.Length != shownCopies.Length) return false;
        for (var i = 0; i < batches.Length; i++)
        {
            if (CopyOf(batches[i].Texture) != shownCopies[i]) return false;
        }
        return true;
    }

    private void Remember(ReadOnlySpan<Quad> quads, ReadOnlySpan<Quad> drawn)
    {
        if (shown.Length < quads.Length)
            (shown, shownDrawn) = (new Quad[quads.Length * 2], new Quad[quads.Length * 2]);
        quads.CopyTo(shown);
        drawn.CopyTo(shownDrawn);
        (shownCount, shownBox, shownComplete, redrawnUnshown) = (quads.Length, preparedBox, complete, false);
        if (still is not null)
        {
            if (shownAges.Length < quads.Length)
                shownAges = new int[quads.Length * 2];
            ages.AsSpan(0, quads.Length).CopyTo(shownAges);
        }
        var batches = batcher.Batches;
        if (shownCopies.Length != batches.Length)
            shownCopies = new Texture2D?[batches.Length];
        for (var i = 0; i < batches.Length; i++)
            shownCopies[i] = CopyOf(batches[i].Texture);
    }

    /// <summary>Remembers the device's copy of each texture that the frame being drawn shows.</summary>
    private void RememberTextures(ReadOnlySpan<Quad> drawn)
    {
        if (lastFrame is null)
            return;
        shownTextures.Clear();
        foreach (ref readonly var quad in drawn)
            shownTextures.TryAdd(quad.Texture, CopyOf(quad.Texture));
    }

    public void Dispose()
    {
        still?.Dispose();
        stillTop?.Dispose();
        foreach (var layer in between)
            layer.Dispose();
        moving?.Dispose();
        lastFrame?.Dispose();
        textures.Dispose();
        effect.Dispose();
        indices.Dispose();
        mipmapped.Dispose();
        vertexBuffer?.Dispose();
    }

    private void SendVertices(ReadOnlySpan<Quad> quads, ReadOnlySpan<int> places)
    {
        var count = quads.Length * 4;
        if (vertexBuffer is null || vertices.Length < count)
        {
            vertices = new VertexPositionColorTexture[count * 2];
            vertexBuffer?.Dispose();
            vertexBuffer = new DynamicVertexBuffer(
                device, VertexPositionColorTexture.VertexDeclaration, vertices.Length, BufferUsage.WriteOnly);
        }

        for (var i = 0; i < quads.Length; i++)
        {
            ref readonly var quad = ref quads[i];
            var color = new Xna.Color(quad.Color);
            var corners = vertices.AsSpan(places[i] * 4, 4);
            corners[0] = Convert(quad.A, color);
            corners[1] = Convert(quad.B, color);
            corners[2] = Convert(quad.C, color);
            corners[3] = Convert(quad.D, color);
        }
        vertexBuffer.SetData(vertices, 0, count, SetDataOptions.Discard);
        device.SetVertexBuffer(vertexBuffer);
    }

    private static VertexPositionColorTexture Convert(Vertex vertex, Xna.Color color) =>
        new(new Xna.Vector3(vertex.Position.X, vertex.Position.Y, 0), color, vertex.Uv);
}
