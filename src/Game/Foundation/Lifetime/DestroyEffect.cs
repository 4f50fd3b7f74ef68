namespace Rustfall.Game;

/// <summary>An effect that plays when it comes into view and ends a set time later.</summary>
public sealed class DestroyEffect : Component, IViewWatcher
{
    /// <summary>Return it to the effect pool instead of hiding it.</summary>
    public bool particlePool;
    public float setTime = 1;

    /// <summary>Its hit box goes off early, after <see cref="setTimehealth"/>.</summary>
    public bool healthBox;
    public float setTimehealth = 0.1f;

    private Particles? particle;

    public void OnBecameVisible()
    {
        particle?.Play();
        After(setTime, DestroyObj);
        if (healthBox)
            After(setTimehealth, DestroyHealthBox);
    }

    public void OnBecameInvisible() { }

    public void DestroyObj()
    {
        if (particlePool)
            GameUtil.ObjectPoolDespawn(PoolNames.Effects, Node);
        else
            DisableObj();
    }

    public void DestroyHealthBox() => Node.Get<Collider>().Enabled = false;

    public void DisableObj() => Node.Active = false;

    protected override void OnWake() => particle = Node.Find<Particles>();
}
