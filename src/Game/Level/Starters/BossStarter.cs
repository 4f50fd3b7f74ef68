namespace Rustfall.Game;

/// <summary>Stops the player and wakes a waiting boss, the first time that it comes into view.</summary>
public abstract class BossStarter : Component, IViewWatcher
{
    public required Action startBoss;

    private bool check;

    public void OnBecameVisible()
    {
        if (check)
            return;
        check = true;
        GameScreenManager.current.OnJoystickMoveEnd2();
        startBoss();
        OnBossStarted();
    }

    protected abstract void OnBossStarted();
}
