using Microsoft.Xna.Framework.Graphics;
using Ringhold.Raster;
using SkiaSharp;
using Xna = Microsoft.Xna.Framework;

namespace Ringhold.Desktop;

/// <summary>
/// Sends quads to the graphics card, in one batch for as long as the page and the clip stay the same.
/// </summary>
internal sealed class GpuDevice(GraphicsDevice graphics) : IRenderDevice, IDisposable
{
    private const int BatchQuads = 4096;

    private static readonly short[] QuadIndices = [0, 1, 2, 0, 2, 3];

    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[BatchQuads * 4];
    private readonly short[] indices =
        [.. Enumerable.Range(0, BatchQuads * 6).Select(i => (short)(i / 6 * 4 + QuadIndices[i % 6]))];

    private readonly BasicEffect effect = new(graphics) { TextureEnabled = true, VertexColorEnabled = true };
    private readonly RasterizerState rasterizer = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private Page? page;
    private int quads;

    /// <summary>Clears the window to the colour of the bars.</summary>
    public void Begin(int width, int height)
    {
        graphics.Viewport = new Xna.Graphics.Viewport(0, 0, width, height);
        graphics.Clear(new Xna.Color(0x0b, 0x0f, 0x1a));
        graphics.BlendState = BlendState.AlphaBlend;
        graphics.DepthStencilState = DepthStencilState.None;
        graphics.RasterizerState = rasterizer;
        graphics.SamplerStates[0] = SamplerState.LinearClamp;
        effect.Projection = Xna.Matrix.CreateOrthographicOffCenter(0f, width, height, 0f, 0f, 1f);
    }

    public IPage CreatePage(int width, int height) => new Page(new Texture2D(graphics, width, height));

    public void Clip(SKRectI rect)
    {
        Flush();
        graphics.ScissorRectangle = new Xna.Rectangle(rect.Left, rect.Top, rect.Width, rect.Height);
    }

    public void Draw(IPage page, ReadOnlySpan<Vertex> corners, Color tint, bool additive)
    {
        if (page != this.page || quads == BatchQuads)
        {
            Flush();
            this.page = (Page)page;
        }

        // With premultiplied colours, light is a colour without alpha: it needs no batch of its own.
        var alpha = MathF.Min(tint.A, 1f);
        var color = new Xna.Color(tint.R * alpha, tint.G * alpha, tint.B * alpha, additive ? 0f : alpha);
        for (var i = 0; i < 4; i++)
        {
            var (position, texel) = corners[i];
            vertices[quads * 4 + i] =
                new VertexPositionColorTexture(new Xna.Vector3(position, 0f), color, texel / this.page.Size);
        }

        quads++;
    }

    /// <summary>Draws what is waiting.</summary>
    public void Flush()
    {
        if (quads > 0)
        {
            effect.Texture = page?.Texture;
            effect.CurrentTechnique.Passes[0].Apply();
            graphics.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList, vertices, 0, quads * 4, indices, 0, quads * 2);
            quads = 0;
        }
    }

    public void Dispose()
    {
        effect.Dispose();
        rasterizer.Dispose();
    }

    private sealed class Page(Texture2D texture) : IPage
    {
        public Texture2D Texture => texture;

        public Vector2 Size { get; } = new(texture.Width, texture.Height);

        public void Write(int x, int y, SKBitmap picture)
        {
            var bytes = picture.Bytes;
            texture.SetData(0, new Xna.Rectangle(x, y, picture.Width, picture.Height), bytes, 0, bytes.Length);
        }

        public void Dispose() => texture.Dispose();
    }
}
