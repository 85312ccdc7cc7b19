/*
 * Gathers a frame's quads in one growing vertex array and replays them on the graphics card in
 * EndFrame. Clip sets a rectangle that later Draw calls store with their batch; BatchFor decides
 * whether a quad joins the last batch or opens a new one, and Draw then appends its corners.
 * Batches refer to the shared array by their first vertex, so quads reach the card in the order of
 * the Draw calls. EndFrame empties batches and vertices for the next frame, but the clip stays as
 * it was last set.
 */
using System.Buffers;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Ringhold.Raster;
using SkiaSharp;
using Xna = Microsoft.Xna.Framework;

namespace Ringhold.Desktop;

/// <summary>
/// Sends quads to the graphics card, in one batch for as long as the page, the blending and the clip stay the same.
/// Nothing is drawn before the frame's end, since writing to a page waits for all drawing that has been sent.
/// </summary>
internal sealed class GpuDevice(GraphicsDevice graphics) : IRenderDevice, IDisposable
{
    /// <summary>
    /// Bounded by the short indices: 4096 quads use vertices 0 to 16383, and more than 8192 would
    /// overflow a short.
    /// </summary>
    private const int BatchQuads = 4096;

    /// <summary>
    /// Two triangles that share the diagonal from corner 0 to corner 2, so corners must come in
    /// order around the quad.
    /// </summary>
    private static readonly short[] QuadIndices = [0, 1, 2, 0, 2, 3];

    /// <summary>
    /// Counts from a batch's own first vertex, so one table serves every batch. Index 8 belongs to
    /// quad 8 / 6 = 1 and gives 1 * 4 + QuadIndices[2] = 6; quad 1 as a whole is 4, 5, 6, 4, 6, 7.
    /// </summary>
    private readonly short[] indices =
        [.. Enumerable.Range(0, BatchQuads * 6).Select(i => (short)(i / 6 * 4 + QuadIndices[i % 6]))];

    private readonly List<Batch> batches = [];
    private readonly SpriteEffect effect = new(graphics);
    private readonly RasterizerState rasterizer = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[BatchQuads * 4];
    private int vertexCount;
    private SKRectI clip;

    public IPage CreatePage(int width, int height) => new Page(new Texture2D(graphics, width, height));

    public void Clip(SKRectI rect) => clip = rect;

    /// <summary>
    /// Needs exactly four corners, since EndFrame counts four vertices for each quad, and a page
    /// that CreatePage made.
    /// </summary>
    public void Draw(IPage page, ReadOnlySpan<Vertex> corners, Color tint, Mix mix)
    {
        ref var batch = ref BatchFor((Page)page, mix == Mix.Replace ? BlendState.Opaque : BlendState.AlphaBlend);
        batch.Quads++;
        // One look before the four corners is enough: the length is a multiple of four however
        // often it doubles.
        if (vertexCount == vertices.Length)
        {
            Array.Resize(ref vertices, vertexCount * 2);
        }

        // With premultiplied colours, light is a colour without alpha: it needs no batch of its own.
        var alpha = MathF.Min(tint.A, 1f);
        // A white tint with alpha 0.5 becomes 0.5 in all four channels. For Mix.Add the alpha is 0
        // instead, so AlphaBlend keeps all of what lies beneath and adds the colour to it.
        var color = new Xna.Color(tint.R * alpha, tint.G * alpha, tint.B * alpha, mix == Mix.Add ? 0f : alpha);
        foreach (var (position, texel) in corners)
        {
            vertices[vertexCount++] =
                new VertexPositionColorTexture(new Xna.Vector3(position, 0f), color, texel / batch.Page.Size);
        }
    }

    /// <summary>Clears the window to the colour of the bars, and draws the frame's quads.</summary>
    public void EndFrame(int width, int height)
    {
        graphics.Viewport = new Xna.Graphics.Viewport(0, 0, width, height);
        graphics.Clear(new Xna.Color(0x0b, 0x0f, 0x1a));
        graphics.DepthStencilState = DepthStencilState.None;
        graphics.RasterizerState = rasterizer;
        graphics.SamplerStates[0] = SamplerState.LinearClamp;
        // Applied after the viewport is set, because SpriteEffect derives its projection from it,
        // and before the textures, so that each batch's page is the one in slot 0.
        effect.CurrentTechnique.Passes[0].Apply();
        foreach (var (page, blend, cut, first, quads) in batches)
        {
            graphics.Textures[0] = page.Texture;
            graphics.BlendState = blend;
            graphics.ScissorRectangle = new Xna.Rectangle(cut.Left, cut.Top, cut.Width, cut.Height);
            graphics.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList, vertices, first, quads * 4, indices, 0, quads * 2);
        }

        batches.Clear();
        vertexCount = 0;
    }

    public void Dispose()
    {
        effect.Dispose();
        rasterizer.Dispose();
    }

    private ref Batch BatchFor(Page page, BlendState blend)
    {
        // Only the last batch may be joined: adding to an earlier one would draw the quad beneath
        // what came between. An empty list fails the pattern and opens the first batch.
        if (batches is not [.., { Quads: < BatchQuads } last]
            || last.Page != page || last.Blend != blend || last.Clip != clip)
        {
            batches.Add(new Batch(page, blend, clip, vertexCount, Quads: 0));
        }

        // A reference into the list's own storage, so that Draw's count reaches the stored struct
        // and not a copy. It holds only until the list next grows.
        return ref CollectionsMarshal.AsSpan(batches)[^1];
    }

    private record struct Batch(Page Page, BlendState Blend, SKRectI Clip, int FirstVertex, int Quads);

    private sealed class Page(Texture2D texture) : IPage
    {
        public Texture2D Texture => texture;

        public Vector2 Size { get; } = new(texture.Width, texture.Height);

        /// <summary>
        /// Quads already queued from this page show the new picture too, as they are drawn only in
        /// EndFrame.
        /// </summary>
        public void Write(int x, int y, SKBitmap picture)
        {
            // The rented array may be longer than asked for, so SetData is given the picture's
            // byte count, not the array's length.
            var bytes = ArrayPool<byte>.Shared.Rent(picture.ByteCount);
            picture.GetPixelSpan().CopyTo(bytes);
            texture.SetData(0, new Xna.Rectangle(x, y, picture.Width, picture.Height), bytes, 0, picture.ByteCount);
            ArrayPool<byte>.Shared.Return(bytes);
        }

        public void Dispose() => texture.Dispose();
    }
}
