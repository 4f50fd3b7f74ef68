namespace Rustfall.Platform;

/// <summary>Flies an emitter's bullet straight along its +x. The emitter adds it; switching the node off hands it back.</summary>
public sealed class EmittedBullet : Component
{
    internal float Speed { get; set; }
    internal float SecondsLeft { get; set; }

    protected internal override void OnFrame()
    {
        Node.MoveAlong(new Vector2(Speed * Time.Delta, 0));
        SecondsLeft -= Time.Delta;
        if (SecondsLeft <= 0)
            Node.Active = false;
    }
}
