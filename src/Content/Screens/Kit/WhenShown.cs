namespace Rustfall.Content;

/// <summary>Does something each time its node is switched on, so that the rules need only show the node.</summary>
public sealed class WhenShown(Action action) : Component
{
    protected override void OnEnable() => action();
}
