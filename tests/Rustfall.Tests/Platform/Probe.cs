/*
 * Turns each engine callback that a component hears into a word in a list, prefixed with the
 * probe's name, and passes the bare word to a test's hook. A test lets the engine run, then calls
 * Take to read the words and empty the list. Probes given the same list record the order of events
 * between components.
 */
namespace Rustfall.Tests;

/// <summary>Writes down what the engine tells it, and does what a test hangs on it.</summary>
internal sealed class Probe(string name = "", List<string>? log = null, int startOrder = 0) : Component, IViewWatcher
{
    public List<string> Heard { get; } = log ?? [];
    public Action<string>? On { get; set; }

    protected override int StartOrder => startOrder;

    /// <summary>What it has heard of these kinds since the last time, in order.</summary>
    public string Take(params string[] kinds)
    {
        var heard = string.Join(" ", Heard.Where(each => kinds.Length == 0 || kinds.Contains(each)));
        // Words that the filter left out are dropped as well: after "wake enable start",
        // Take("start") gives "start" and the next Take() gives nothing.
        Heard.Clear();
        return heard;
    }

    public void OnBecameVisible() => Hear("visible");

    public void OnBecameInvisible() => Hear(Node.IsActive ? "invisible" : "hidden");

    protected override void OnWake() => Hear("wake");

    protected override void OnEnable() => Hear("enable");

    protected override void OnStart() => Hear("start");

    protected override void OnFrame() => Hear("frame");

    protected override void OnDisable() => Hear("disable");

    protected override void OnDestroy() => Hear("destroy");

    protected override void OnTriggerEnter(Collider other) => Hear("enter");

    protected override void OnTriggerStay(Collider other) => Hear("stay");

    protected override void OnTriggerExit(Collider other) => Hear("exit");

    protected override void OnAppPause(bool paused) => Hear(paused ? "pause" : "resume");

    protected override void OnAppQuit() => Hear("quit");

    private void Hear(string what)
    {
        // Recorded before the hook runs, so a hook that reads Heard finds its own event there.
        Heard.Add(name + what);
        On?.Invoke(what);
    }
}
