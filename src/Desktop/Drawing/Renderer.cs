/*
 * Draws one frame in two passes over the same quads. Draw first has the app fill the list, trims
 * its quads and finds a texture for each, then sets the target and sends the quads in order to the
 * batch or the text drawer. The sheets, the trimmer and the text drawer keep state between frames,
 * which is cut back when a new scene begins.
 */
namespace Rustfall.Desktop;

/// <summary>Draws the running app, letterboxed, into the window or into a texture.</summary>
public sealed class Renderer : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly QuadBatch batch;
    private readonly SheetTextures sheets;
    private readonly TextDrawer text;
    private readonly Trimmer trimmer;
    private readonly DrawList list = new();
    private readonly List<Texture2D?> textures = [];

    public Renderer(GraphicsDevice device)
    {
        this.device = device;
        batch = new QuadBatch(device);
        sheets = new SheetTextures(device);
        trimmer = new Trimmer(sheets.InkOf);
        text = new TextDrawer(device, batch);
    }

    /// <inheritdoc cref="SheetTextures.Expect"/>
    internal void Expect(Dictionary<Sheet, Task<SheetTexels>> reading) => sheets.Expect(reading);

    /// <summary>How many times a sheet has been read from disk.</summary>
    public int SheetLoads => sheets.Loads;

    public void Draw(RenderTarget2D? target = null)
    {
        // Without a target the size is that of the window's back buffer.
        var bounds = target?.Bounds ?? device.PresentationParameters.Bounds;
        var area = Letterbox.In(bounds.Width, bounds.Height);

        sheets.Choose(sharp: area.Scale > 1);
        App.Draw(list);
        sheets.Keep(list);
        text.Trim(list.FirstOfScene);
        textures.Clear();
        if (list.FirstOfScene)
        {
            // The list is empty here, so this gives back the room that the last scene's largest
            // frame took.
            textures.TrimExcess();
            trimmer.Forget();
        }
        // Textures run in step with these trimmed quads, text included, so the second loop can use
        // one index for both.
        var quads = trimmer.Trim(list.Quads);
        foreach (ref readonly var quad in quads)
            textures.Add(sheets.For(quad, area.Scale));

        device.SetRenderTarget(target);
        device.Clear(Xna.Color.Black);
        batch.Begin(area);
        for (var i = 0; i < quads.Length; i++)
        {
            if (quads[i].Text is { } index)
                text.Draw(list.Texts[index], quads[i].Clip, area.Scale);
            else
                batch.Add(quads[i], textures[i]);
        }
        batch.End();
        device.SetRenderTarget(null);
    }

    public void Dispose()
    {
        // The text drawer was given the batch, so it goes before it.
        text.Dispose();
        sheets.Dispose();
        batch.Dispose();
    }
}
