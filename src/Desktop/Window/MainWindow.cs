using System.Diagnostics;

namespace Rustfall.Desktop;

/// <summary>Ticks the launched app as often as real time asks, and shows it.</summary>
internal class MainWindow : Xna.Game
{
    public const int MostTicksAfterStall = 5;
    private const int PicturesPerSecondInBackground = 10;

    // The first picture puts what was read ahead on the card; the one after it sweeps up the texels left behind.
    private const int PicturesBeforeSweep = 2;

    private readonly Speakers speakers;
    private readonly Task launch;
    private readonly Task<Dictionary<Sheet, Task<SheetTexels>>>? sheetsAhead;
    private readonly Stopwatch sincePicture = new();
    private WindowEvents events = null!;
    private int ticksSincePicture;
    private int scene;
    private int picturesUntilSweep;

    /// <param name="speakers">Closed with the window, whose end takes the sound library down.</param>
    /// <param name="launch">The app is not touched until this is done.</param>
    public MainWindow(Speakers speakers, Task launch)
    {
        NativeHeap.ReturnLargeBlocks();
        Scene.CollectsAroundSwap = true;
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
        // The loop's first update comes before the window shows, and a fixed step would then wait a whole tick more
        // before the first picture. That tick is taken at once instead; the step is fixed from the first try at a picture.
        IsFixedTimeStep = false;
    }

    /// <param name="launch">Also starts reading the first scene's sheets, which the first picture then takes.</param>
    public MainWindow(Speakers speakers, Task<Dictionary<Sheet, Task<SheetTexels>>> launch)
        : this(speakers, (Task)launch) => sheetsAhead = launch;

    public Renderer Renderer { get; private set; } = null!;

    protected override void LoadContent()
    {
        Renderer = new Renderer(GraphicsDevice);
        Sdl.SetMinimumSize(Window.Handle, (int)Canvas.Width / 4, (int)Canvas.Height / 4);
        launch.GetAwaiter().GetResult();
        if (sheetsAhead != null)
        {
            Renderer.Expect(sheetsAhead.Result);
            picturesUntilSweep = PicturesBeforeSweep;
        }
        scene = Scene.Loads;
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
        IsFixedTimeStep = true;
        var cap = App.IsPaused ? PicturesPerSecondInBackground : App.FrameCap;
        return (cap <= 0 || ticksSincePicture >= Time.TicksPerSecond / cap) && base.BeginDraw();
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        ticksSincePicture = 0;
        if (sincePicture.IsRunning)
            Time.PictureDelta = (float)sincePicture.Elapsed.TotalSeconds;
        sincePicture.Restart();
        Renderer.Draw();
        if (picturesUntilSweep > 0 && --picturesUntilSweep == 0)
        {
            Renderer.Expect([]);
            CollectOldScene();
        }
        if (scene != Scene.Loads)
            CollectOldScene();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            speakers.Dispose();
            events?.Dispose();
            Renderer?.Dispose();
        }
        base.Dispose(disposing);
    }

    /// <summary>Now, when nobody can see the pause, rather than in a fight.</summary>
    private void CollectOldScene()
    {
        scene = Scene.Loads;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.ReturnFreePages();
    }
}
