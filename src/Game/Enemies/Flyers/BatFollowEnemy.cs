namespace Rustfall.Game;

/// <summary>Homes in on a point just beyond the player, so that it keeps passing through and biting.</summary>
public sealed class BatFollowEnemy : EnemyFlyGeneral, IDamageable
{
    private const float TurnSlack = 0.5f;
    private const float Overshoot = 1;

    /// <summary>The player's node is at the feet; it goes for the chest.</summary>
    private const float BiteHeight = 0.9f;

    public required Node objDamage;
    public bool checkSpeedStart;

    public void TakeDamage(int hel) => SetHealthBar(hel);

    protected override void OnStart()
    {
        base.OnStart();
        objDamage.Get<DamageEnemyBone>().damageStart = damage;
        if (checkSpeedStart)
            speed = HardLevel.current.SetSpeedStart(speed);
    }

    protected override void OnFrame()
    {
        FacePlayer(TurnSlack);
        direction = Node.Position - (Hero.Position + new Vector2(-Overshoot * Node.ScaleX, BiteHeight));
        Move();
        if (die)
            Setdie(PoolNames.Effects, "DeadWorm");
    }
}
