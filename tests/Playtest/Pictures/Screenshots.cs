using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Rustfall.Desktop;

namespace Rustfall.Playtest;

/// <summary>Pictures of the running <see cref="TestGame"/> through the real renderer. It needs a display; Xvfb will do.</summary>
public static class Screenshots
{
    private static readonly Lazy<(GraphicsDevice, Renderer)> Studio = new(Open);

    public static void Save(string path, int width = 1280, int height = 720)
    {
        var (device, renderer) = Studio.Value;
        using var target = new RenderTarget2D(device, width, height);
        renderer.Draw(target);

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        target.SaveAsPng(file, width, height);
    }

    private static (GraphicsDevice, Renderer) Open()
    {
        // The window is never shown; it is only there to own the graphics device.
        var window = new Microsoft.Xna.Framework.Game();
        IGraphicsDeviceManager graphics = new GraphicsDeviceManager(window) { GraphicsProfile = GraphicsProfile.HiDef };
        graphics.CreateDevice();
        return (window.GraphicsDevice, new Renderer(window.GraphicsDevice));
    }
}
