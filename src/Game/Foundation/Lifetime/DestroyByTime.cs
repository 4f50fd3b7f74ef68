namespace Rustfall.Game;

/// <summary>Returns its node to the player's pool, or only hides it, some time after it appears.</summary>
public sealed class DestroyByTime : Component
{
    public float time;

    /// <summary>Hide it instead of returning it.</summary>
    public bool userSetActive;
    public bool needDestroy = true;

    public void DespawEffect()
    {
        needDestroy = true;
        if (!Node.IsActive)
            return;
        if (userSetActive)
            Node.Active = false;
        else
            GameUtil.ObjectPoolDespawn(Node);
    }

    protected override void OnFrame()
    {
        if (!needDestroy)
            return;
        needDestroy = false;
        After(time, DespawEffect);
    }
}
