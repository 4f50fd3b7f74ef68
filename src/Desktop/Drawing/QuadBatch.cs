/*
 * Collects quads as vertices and draws them together for as long as their texture, clip and blend
 * stay the same. Begin sets the area and the device state, Add queues a quad and flushes first
 * when something differs, and End draws what is left. Quads are drawn in the order they were
 * added, so later ones cover earlier ones.
 */
namespace Rustfall.Desktop;

/// <summary>Gathers quads that share a texture, a clip and a blend into one draw call.</summary>
internal sealed class QuadBatch : IDisposable
{
    /// <summary>
    /// Four corners each make 4096 vertices, which the 16-bit indices can still address.
    /// </summary>
    private const int Capacity = 1024;

    private readonly GraphicsDevice device;
    private readonly BasicEffect effect;
    private readonly RasterizerState scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly VertexPositionColorTexture[] corners = new VertexPositionColorTexture[Capacity * 4];
    private readonly short[] triangles = new short[Capacity * 6];
    private Letterbox area;
    private Texture2D? texture;
    private Box clip;
    private bool opaque;
    private int count;

    public QuadBatch(GraphicsDevice device)
    {
        this.device = device;
        effect = new BasicEffect(device)
        {
            VertexColorEnabled = true,
            Projection = Xna.Matrix.CreateOrthographicOffCenter(0, Canvas.Width, Canvas.Height, 0, -1, 1),
        };
        // Two triangles to a quad, over its four corners. Index 7, for example, belongs to the
        // second quad: 7 / 6 * 4 + order[1] is 5. The pattern never changes, so it is filled in
        // once.
        ReadOnlySpan<int> order = [0, 1, 2, 0, 2, 3];
        for (var i = 0; i < triangles.Length; i++)
            triangles[i] = (short)(i / 6 * 4 + order[i % 6]);
    }

    /// <summary>Lays the canvas over a part of the present render target.</summary>
    public void Begin(Letterbox where)
    {
        area = where;
        device.Viewport = new Viewport(area.X, area.Y, area.Width, area.Height);
        device.RasterizerState = scissored;
        device.DepthStencilState = DepthStencilState.None;
        device.SamplerStates[0] = SamplerState.LinearClamp;
    }

    public void Add(in Quad quad, Texture2D? texels)
    {
        // The queued quads must go out under the old state before the new one is stored. With none
        // queued, Flush returns at once.
        if (texels != texture || quad.Opaque != opaque || quad.Clip != clip || count == Capacity)
        {
            Flush();
            (texture, opaque, clip) = (texels, quad.Opaque, quad.Clip);
        }
        var at = count++ * 4;
        // A and B take the top colour and C and D the bottom one, which makes a gradient down the
        // quad.
        corners[at] = Corner(quad.A, quad.UvA, quad.Top);
        corners[at + 1] = Corner(quad.B, quad.UvB, quad.Top);
        corners[at + 2] = Corner(quad.C, quad.UvC, quad.Bottom);
        corners[at + 3] = Corner(quad.D, quad.UvD, quad.Bottom);
    }

    public void End()
    {
        Flush();
        // A scissor left on would cut the next clear.
        device.RasterizerState = RasterizerState.CullNone;
    }

    public void Dispose()
    {
        effect.Dispose();
        scissored.Dispose();
    }

    private static VertexPositionColorTexture Corner(Vector2 at, Vector2 uv, uint colour) =>
        new(new Xna.Vector3(at.X, at.Y, 0), new Xna.Color(colour), new Xna.Vector2(uv.X, uv.Y));

    private void Flush()
    {
        if (count == 0)
            return;
        // AlphaBlend expects colours already multiplied by their alpha.
        device.BlendState = opaque ? BlendState.Opaque : BlendState.AlphaBlend;
        device.ScissorRectangle = area.ToPixels(clip);
        effect.TextureEnabled = texture != null;
        effect.Texture = texture;
        // Apply hands the effect's settings to the device, so it has to follow the texture changes
        // and precede the draw.
        effect.CurrentTechnique.Passes[0].Apply();
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, corners, 0, count * 4, triangles, 0, count * 2);
        count = 0;
    }
}
