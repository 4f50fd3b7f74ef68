namespace Rustfall.Platform;

/// <summary>One run of the program. A host launches it, feeds <see cref="Input"/>, ticks it and draws it.</summary>
public static class App
{
    public static Host Host { get; private set; } = null!;

    /// <summary>The app is in the background, and ticks do nothing.</summary>
    public static bool IsPaused { get; private set; }

    /// <summary>The game has asked its host to close.</summary>
    public static bool WantsToQuit { get; private set; }

    /// <summary>Pictures a second that the host should not exceed.</summary>
    public static int FrameCap { get; set; } = Time.TicksPerSecond;

    /// <summary>Forgets any earlier run and opens the first scene.</summary>
    public static void Launch(Host host, IReadOnlyList<SceneDefinition> scenes)
    {
        Host = host;
        IsPaused = WantsToQuit = false;
        Log.Enabled = true;
        Time.Reset();
        Dice.Reset(host.Seed);
        Timers.Reset();
        Tweens.Reset();
        Pool.Reset();
        Collisions.Reset();
        Input.Reset();
        Touch.Reset();
        View.Reset();
        Skeleton.All.Clear();
        // The ads service is a component of the earlier run, and would hold all of its scenes.
        Ads.Service = null!;
        Saves.Open(host.Save);
        Scene.Reset(scenes);
        Scene.Load(0);
        Scene.EndFrame();
    }

    public static void Tick()
    {
        if (IsPaused)
            return;

        Time.Advance();
        Scene.StartNewcomers();
        Input.Dispatch();
        Step(static component => component.OnFrame());
        Timers.Step();
        Tweens.Step();
        Scene.StartNewcomers();
        Skeleton.AdvanceAll();
        if (Time.Delta > 0)
        {
            Step(static component => component.OnPhysicsStep());
            Collisions.Step();
        }
        Step(static component => component.OnLateFrame());
        View.Step();
        Scene.StartNewcomers();
        Scene.EndFrame();
        Sweep();
        Saves.EndFrame();
    }

    public static void Draw(DrawList list) => SceneDrawer.Draw(list);

    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        if (paused)
            Input.ReleaseAll();
        Step(component => component.OnAppPause(paused));
        Saves.Flush();
    }

    public static void RequestQuit() => WantsToQuit = true;

    /// <summary>The host's last call.</summary>
    public static void Quit()
    {
        Step(static component => component.OnAppQuit());
        Saves.Flush();
    }

    private static void Step(Action<Component> callback)
    {
        Scene.StartNewcomers();
        for (int i = 0, count = Scene.Live.Count; i < count; i++)
        {
            if (Scene.Live[i] is { IsLive: true, Started: true } component)
                callback(component);
        }
        Scene.StartNewcomers();
    }

    private static void Sweep()
    {
        if (!Scene.HasLeavers)
            return;
        Scene.HasLeavers = false;
        Scene.Live.Sweep();
        Skeleton.All.Sweep();
        Collisions.Colliders.Sweep();
        Collisions.Bodies.Sweep();
        View.Watchers.Sweep(keepDisabled: true);
        Touch.Widgets.Sweep();
    }
}
