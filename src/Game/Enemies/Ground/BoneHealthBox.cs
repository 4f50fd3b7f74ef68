namespace Rustfall.Game;

/// <summary>A box on a boss's limb: it passes the player's hits on to the boss, and hurts to touch.</summary>
public sealed class BoneHealthBox : Component, IDamageable, IBossDamageable, ITargetable
{
    private const float RestSeconds = 0.5f;
    private const float LandingMargin = 2;

    public required Node king;
    public int damage = 10;

    /// <summary>It throws the player to an edge of the chase view, which the two markers give.</summary>
    public bool stHowler = true;
    public Node leftcamBone = null!;
    public Node rightcamBone = null!;

    /// <summary>That edge is the left one.</summary>
    public bool dirBon;

    /// <summary>A touch makes all the boss's boxes rest.</summary>
    public bool boss = true;

    private Collider box = null!;
    private EnemyGeneral ene = null!;
    private bool resting;

    public void TakeDamage(int hel) => king.TakeDamage(hel);

    public void TakeDamageBoss(int hel) => king.TakeDamageBoss(hel);

    public void TargetNow() { }

    public void SetBox() => resting = false;

    protected override void OnWake()
    {
        box = Node.Get<Collider>();
        ene = king.Get<EnemyGeneral>();
    }

    protected override void OnFrame() => box.Enabled = !(resting || ene.die || ene.damagePlayer);

    protected override void OnTriggerEnter(Collider other)
    {
        if (GameContext.playerDie || other.Tag != Tags.HealPlayer || ene.damagePlayer)
            return;

        if (stHowler)
            other.Node.TakeKnockBack(dirBon ? leftcamBone.X + LandingMargin : rightcamBone.X - LandingMargin);
        Hero.HurtOnTouch(other, damage);
        box.Enabled = false;
        resting = true;
        if (boss)
            ene.DamagePlayer();
        After(RestSeconds, SetBox);
    }
}
