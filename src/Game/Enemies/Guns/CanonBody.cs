namespace Rustfall.Game;

/// <summary>Holds a cannon's aim point, and lets the auto-aim go when it leaves the view.</summary>
public sealed class CanonBody : Component, ITargetable, IViewWatcher
{
    public bool isTargeting;

    public void TargetNow() => isTargeting = true;

    public void OnBecameInvisible() => Hero.ReleaseTarget(ref isTargeting);
}
