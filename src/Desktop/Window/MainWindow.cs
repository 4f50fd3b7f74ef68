namespace Rustfall.Desktop;

/// <summary>Ticks the launched app as often as real time asks, and shows it.</summary>
internal sealed class MainWindow : Xna.Game
{
    private const int MostTicksAfterStall = 5;
    private const int PicturesPerSecondInBackground = 10;

    private readonly WindowEvents events;
    private Renderer renderer = null!;
    private Speakers speakers = null!;
    private int ticksSincePicture;

    public MainWindow()
    {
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
        events = new WindowEvents(Window);
    }

    /// <summary>Returns when the window is closed or the app asks to quit.</summary>
    public void Run(Speakers audio)
    {
        speakers = audio;
        Run();
    }

    protected override void LoadContent()
    {
        renderer = new Renderer(GraphicsDevice);
        Sdl.SetMinimumSize(Window.Handle, (int)Canvas.Width / 4, (int)Canvas.Height / 4);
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
        renderer.Draw();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            events.Dispose();
            renderer?.Dispose();
        }
        base.Dispose(disposing);
    }
}
