namespace Rustfall.Game;

/// <summary>The trigger on top of a crumbling platform. It fires once.</summary>
public sealed class PlatformCheckPlayer : Component
{
    public required Node platformObj;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;
        platformObj.Find<PlatformBreak>()?.TakeBreak();
        Node.Get<Collider>().Enabled = false;
    }
}
