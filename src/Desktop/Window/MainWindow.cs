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
        // The frame is not known until the window shows, when the size is worked out again.
        var size = Sdl.UsableBounds(0) is { } usable
            ? default(WindowFrame).Fit(usable)
            : new Xna.Point((int)Canvas.Width, (int)Canvas.Height);
        _ = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = size.X,
            PreferredBackBufferHeight = size.Y,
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

    /// <summary>Where whether the window fills the screen is kept from one start to the next; null keeps nothing.</summary>
    public string? ChoiceFolder { get; init; }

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
        ShowOnScreen();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        if (events.SwitchAsked)
            SwitchFullScreen();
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

    /// <summary>
    /// Shown as a window first, which gives its frame, so that the window fits on the screen with it; leaving the whole
    /// screen later comes back to that window.
    /// </summary>
    private void ShowOnScreen()
    {
        var handle = Window.Handle;
        Sdl.Show(handle);
        if (Sdl.UsableBounds(Sdl.DisplayOf(handle)) is { } usable)
        {
            var frame = Sdl.FrameOf(handle);
            var size = frame.Fit(usable);
            var place = frame.Place(usable, size);
            Sdl.SetSize(handle, size.X, size.Y);
            Sdl.SetPosition(handle, place.X, place.Y);
        }
        if (ChoiceFolder != null && new WindowChoice(ChoiceFolder).FullScreen)
            Sdl.SetFullScreen(handle, true);
    }

    private void SwitchFullScreen()
    {
        events.SwitchAsked = false;
        Sdl.SetFullScreen(Window.Handle, !Sdl.IsFullScreen(Window.Handle));
        if (ChoiceFolder != null)
            new WindowChoice(ChoiceFolder).Keep(Sdl.IsFullScreen(Window.Handle));
    }

    /// <summary>Now, when nobody can see the pause, rather than in a fight.</summary>
    private void CollectOldScene()
    {
        scene = Scene.Loads;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.ReturnFreePages();
    }
}
