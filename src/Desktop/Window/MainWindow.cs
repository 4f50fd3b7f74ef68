using System.Diagnostics;

namespace Rustfall.Desktop;

/// <summary>Ticks the launched app as often as real time asks, and shows it.</summary>
internal sealed class MainWindow : Xna.Game
{
    private const int MostTicksAfterStall = 5;
    private const int PicturesPerSecondInBackground = 10;

    private readonly Speakers speakers;
    private readonly Task launch;
    private readonly Stopwatch sincePicture = new();
    private WindowEvents events = null!;
    private Renderer renderer = null!;
    private int ticksSincePicture;

    /// <param name="speakers">Closed with the window, whose end takes the sound library down.</param>
    /// <param name="launch">The app is not touched until this is done.</param>
    public MainWindow(Speakers speakers, Task launch)
    {
        this.speakers = speakers;
        this.launch = launch;
        _ = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = (int)Canvas.Width,
            PreferredBackBufferHeight = (int)Canvas.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        Window.Title = "Rustfall";
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / Time.TicksPerSecond);
        MaxElapsedTime = TargetElapsedTime * MostTicksAfterStall;
        InactiveSleepTime = TimeSpan.Zero;
    }

    protected override void LoadContent()
    {
        renderer = new Renderer(GraphicsDevice);
        Sdl.SetMinimumSize(Window.Handle, (int)Canvas.Width / 4, (int)Canvas.Height / 4);
        launch.GetAwaiter().GetResult();
        events = new WindowEvents(Window);
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        App.SetPaused(events.InBackground);
        App.Tick();
        speakers.Tick(muted: App.IsPaused);
        ticksSincePicture++;
        if (App.WantsToQuit)
            Exit();
    }

    protected override bool BeginDraw()
    {
        var cap = App.IsPaused ? PicturesPerSecondInBackground : App.FrameCap;
        return (cap <= 0 || ticksSincePicture >= Time.TicksPerSecond / cap) && base.BeginDraw();
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        ticksSincePicture = 0;
        if (sincePicture.IsRunning)
            Time.PictureDelta = (float)sincePicture.Elapsed.TotalSeconds;
        sincePicture.Restart();
        renderer.Draw();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            speakers.Dispose();
            events?.Dispose();
            renderer?.Dispose();
        }
        base.Dispose(disposing);
    }
}
