namespace Rustfall.Game;

/// <summary>A platform that shakes once it is stepped on, and then falls apart for good.</summary>
public sealed class PlatformBreak : Component
{
    public string idle = "idle";
    public string shake = "shake";
    public string breakAnim = "break";
    public string endBreak = "endBreak";

    /// <summary>Seconds for which it still carries the player.</summary>
    public float timeBreak;

    private Skeleton skeleton = null!;

    public void TakeBreak()
    {
        skeleton.Base = shake;
        After(timeBreak, BreakObj);
    }

    protected override void OnStart()
    {
        skeleton = Node.Get<Skeleton>();
        skeleton.Base = idle;
        skeleton.Event += (_, name) =>
        {
            if (name == endBreak)
                Node.Active = false;
        };
    }

    private void BreakObj()
    {
        Node.Get<Collider>().Enabled = false;
        skeleton.Play(0, breakAnim, loop: false);
    }
}
