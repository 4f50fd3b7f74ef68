namespace Rustfall.Game;

/// <summary>The exit. Once it can be seen, no arrow needs to point to it.</summary>
public sealed class DoorMissionComplete : Component, IViewWatcher
{
    public void OnBecameVisible() => UIGameScreenManager.current.DeactiveObjGo();

    public void OnBecameInvisible() { }
}
