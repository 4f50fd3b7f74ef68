namespace Rustfall.Game;

/// <summary>Keeps the view, and the player in it, on the scrolling anchor. After the win it opens the way to the exit.</summary>
public sealed class ChaseFraming : Component
{
    /// <summary>How far back the view may go for the boss's death. The streamed ground reaches further.</summary>
    public const float LookBack = 7;

    private const float PastExit = 5;

    public required Node exit;

    protected override void OnFrame()
    {
        var (framing, view) = (StageCamera.current, Arena.Around(Node.Position));
        if (!MapHowler.current.victory)
        {
            framing.Hold(view);
        }
        else if (!exit.Active)
        {
            framing.Hold(view with { Left = view.Left - LookBack });
        }
        else
        {
            (framing.left, framing.right) = (view.Left - LookBack, exit.X + PastExit);
            framing.Release(heading: 1);
            Enabled = false;
        }
    }
}
