namespace Rustfall.Content;

/// <summary>Offers an aim point only while its owner is seen, so that the aim never sticks to something left behind.</summary>
public sealed class AimedAtInView(Node aimPoint) : Component, IViewWatcher
{
    public void OnBecameVisible() => aimPoint.Active = true;

    public void OnBecameInvisible() => aimPoint.Active = false;

    protected override void OnStart() => aimPoint.Active = false;
}
