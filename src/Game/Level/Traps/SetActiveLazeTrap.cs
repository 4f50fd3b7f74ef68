namespace Rustfall.Game;

/// <summary>Switches a laser on some time after it comes into view.</summary>
public sealed class SetActiveLazeTrap : Component, IViewWatcher
{
    public float timeActiveLaze = 2;
    public required Node laze;

    public void OnBecameVisible() => After(timeActiveLaze, Set);

    public void OnBecameInvisible() { }

    private void Set() => laze.Active = true;
}
