namespace Rustfall.Game;

/// <summary>A box that freezes the first enemy to enter it.</summary>
public sealed class Skill1Meii : Component
{
    public float timeFreezing = 3;

    public void ActiveBox() => Node.Get<Collider>().Enabled = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Enemy)
            return;
        Node.Get<Collider>().Enabled = false;
        other.Node.TakeFreezing(timeFreezing);
    }
}
