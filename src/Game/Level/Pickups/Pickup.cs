namespace Rustfall.Game;

/// <summary>Something the player takes by touching it, once. One that falls into a pit is gone.</summary>
public abstract class Pickup : Component
{
    public event Action? Taken;

    protected bool IsTaken { get; private set; }

    protected abstract void Collect();

    protected virtual void Lose() => Node.Destroy();

    protected override void OnEnable() => IsTaken = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Abyss)
        {
            Lose();
        }
        else if (other.Tag == Tags.HealPlayer && !IsTaken)
        {
            IsTaken = true;
            Collect();
            Taken?.Invoke();
        }
    }
}
