namespace Rustfall.Content;

/// <summary>Does something once the chase has scrolled so far past its node that the view will not come back.</summary>
public sealed class WhenLeftBehind(Action action) : Component
{
    protected override void OnFrame()
    {
        if (Node.X < View.Bounds.Min.X - ChaseFraming.LookBack)
            action();
    }
}
