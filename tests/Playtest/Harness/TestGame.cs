namespace Rustfall.Playtest;

/// <summary>A fresh run of the app with no window and a hand-driven clock. Only the newest one is alive.</summary>
public sealed partial class TestGame
{
    private readonly IReadOnlyList<SceneDefinition> scenes;
    private readonly int seed;
    private DateTime launchedAt;

    public TestGame(IReadOnlyList<SceneDefinition> scenes, int seed = 1, MemorySave? save = null, DateTime? now = null)
    {
        this.scenes = scenes;
        this.seed = seed;
        Save = save ?? new MemorySave();
        Launch(now ?? new DateTime(2027, 3, 5, 12, 0, 0, DateTimeKind.Local));
    }

    public MemorySave Save { get; }
    public RecordedAudio Audio { get; private set; } = new();
    public RecordedOutside Outside { get; } = new();
    public List<string> LogLines { get; } = [];

    /// <summary>The calendar clock. It moves with the ticks, and can be set.</summary>
    public DateTime Now
    {
        get => launchedAt + SinceLaunch;
        set => launchedAt = value - SinceLaunch;
    }

    public Action? BeforeTick { get; set; }

    /// <summary>Called after every tick.</summary>
    public Action? AfterTick { get; set; }

    private static TimeSpan SinceLaunch => TimeSpan.FromSeconds((double)Time.Ticks / Time.TicksPerSecond);

    /// <summary>A run whose only scene holds what <paramref name="build"/> puts under its root.</summary>
    public static TestGame With(Action<Node>? build = null, int seed = 1) =>
        new([new SceneDefinition("Test", build ?? (_ => { }))], seed);

    /// <summary>Quits, and launches again on the same save after some time away.</summary>
    public void Restart(TimeSpan away = default)
    {
        App.Quit();
        Launch(Now + away);
    }

    /// <summary>Launches again on whatever had been written, as after a power cut.</summary>
    public void RestartWithoutQuitting(TimeSpan away = default) => Launch(Now + away);

    public void Tick(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            BeforeTick?.Invoke();
            App.Tick();
            AfterTick?.Invoke();
        }
    }

    /// <summary>Lets real time pass.</summary>
    public void Run(float seconds) => Tick((int)MathF.Round(seconds * Time.TicksPerSecond));

    /// <summary>Runs until something is true, and throws if it never is.</summary>
    public void RunUntil(
        Func<bool> done,
        float seconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(done))] string what = ""
    )
    {
        for (var tick = 0; !done(); tick++)
        {
            if (tick >= seconds * Time.TicksPerSecond)
                throw new TimeoutException($"not within {seconds} s, in \"{Scene.Name}\": {what}");
            Tick();
        }
    }

    private void Launch(DateTime now)
    {
        StaticState.Restore();
        while (Saves.TryTakeNews(out _)) { }
        launchedAt = now;
        Audio = new RecordedAudio();
        App.Launch(
            new Host
            {
                Seed = seed,
                Now = () => Now,
                Save = Save,
                Audio = Audio,
                Outside = Outside,
                Log = LogLines.Add,
            },
            scenes
        );
    }
}
