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

    public Renderer(GraphicsDevice device)
    {
        this.device = device;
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

    /// <summary>How many textures the last frame showed for the first time.</summary>
    public int FirstShowings => textures.FirstShowings;

    /// <summary>The device's copy of a texture of the last frame; null while it is loading.</summary>
    public Texture2D? CopyOf(Engine.Drawing.Texture texture) => textures[texture];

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
        var quads = list.Quads;
        var places = batcher.Arrange(quads, box.PixelsPerUnit);
        var complete = textures.Prepare(batcher.Batches, list, box.PixelsPerUnit);
        device.Clear(Xna.Color.Black);
        if (quads.IsEmpty)
            return true;

        SendVertices(quads, places);
        device.Viewport = new Viewport(box.Left, box.Top, box.Width, box.Height);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        device.Indices = indices;
        effect.TransformMatrix = Xna.Matrix.CreateScale(box.PixelsPerUnit, -box.PixelsPerUnit, 1)
            * Xna.Matrix.CreateTranslation(box.Width / 2f, box.Height / 2f, 0);
        effect.CurrentTechnique.Passes[0].Apply();

        foreach (var batch in batcher.Batches)
        {
            if (CopyOf(batch.Texture) is not { } texture)
                continue;
            device.Textures[0] = texture;
            device.SamplerStates[0] = texture.LevelCount > 1 ? mipmapped : SamplerState.LinearClamp;
            device.DrawIndexedPrimitives(PrimitiveType.TriangleList, batch.First * 4, 0, batch.Count * 2);
        }
        return complete;
    }

    public void Dispose()
    {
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
