namespace Rustfall.Game;

/// <summary>A contact box that deals what its owner last wrote, and may throw the player to the edge of the view.</summary>
public sealed class DamageEnemy : Component
{
    private const float LandingMargin = 1.5f;

    /// <summary>Already scaled by difficulty.</summary>
    public int _damage = 10;
    public bool takeKnockBack;

    /// <summary>Where a blow from <paramref name="fromX"/> throws a player who is at <paramref name="playerX"/>.</summary>
    public static float KnockBackTarget(float fromX, float playerX)
    {
        var edges = SetPositionObjectFollowSizeCamera.current;
        return fromX < playerX ? edges.arrObjectRight[1].X - LandingMargin : edges.arrObjectLeft[1].X + LandingMargin;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (GameContext.playerDie || other.Tag != Tags.HealPlayer)
            return;

        other.Node.TakeDamage(_damage);
        if (takeKnockBack)
            other.Node.TakeKnockBack(KnockBackTarget(Node.X, other.Node.X));
    }
}
