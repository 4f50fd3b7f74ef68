namespace Rustfall.Content;

/// <summary>A bomb that is tossed aside and rolls on until it meets the player or its fuse ends.</summary>
public sealed class SideBomb(Vector2 toss) : Component
{
    private const float FuseSeconds = 3.5f;
    private const float SpinPerSpeed = -200;

    protected override void OnEnable()
    {
        var body = Node.Get<Body>();
        (body.Velocity, body.AngularVelocity) = (toss, toss.X * SpinPerSpeed);
        After(FuseSeconds, Burst);
    }

    protected override void OnDisable() => CancelCalls();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.HealPlayer)
            Burst();
    }

    private void Burst()
    {
        GameUtil.ObjectPoolSpawn("Explosion1", Node.Position);
        Node.SoundInView("grenadeHit")();
        Node.Active = false;
    }
}
