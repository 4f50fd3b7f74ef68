using Microsoft.Xna.Framework;
using Rustfall.Desktop;

namespace Rustfall.Playtest;

/// <summary>The game's own window, handed over after its first picture to be driven as fast as it will go.</summary>
internal sealed class BenchWindow(Speakers speakers, Task launch, Action<BenchWindow> use)
    : MainWindow(speakers, launch)
{
    private readonly Speakers sound = speakers;
    private readonly GameTime time = new();

    public static void Open(Action<Speakers> launch, Action<BenchWindow> use)
    {
        if (!Sdl.OpenDisplay())
            throw new UsageException("bench needs a display; Xvfb will do");
        var speakers = new Speakers(Console.Error.WriteLine);
        using var window = new BenchWindow(speakers, Task.Run(() => launch(speakers)), use);
        window.Run();
    }

    public void Show()
    {
        sound.Tick(muted: false);
        Draw(time);
        base.EndDraw();
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        use(this);
        Exit();
    }
}
