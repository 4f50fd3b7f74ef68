namespace Rustfall.Game;

/// <summary>
/// What flyers and small worms are made of: a straight step, health and the bookkeeping of a death. Each kind sees
/// <see cref="TemplateEnemy.die"/> in its own frame step and finishes its death there.
/// </summary>
public abstract class EnemyFlyGeneral : TemplateEnemy
{
    public float speed = 1;
    public Vector2 direction = Vector2.UnitX;
    public required Node parentHealth;
    public required Node healthBar;

    /// <summary>The homing bat's bite and the swooping bat's, before difficulty has scaled them.</summary>
    public int damage = 10;
    public int damageStart = 10;

    /// <summary>Its death counts for the way, and as a kill.</summary>
    public bool checkEndWay = true;

    public Collider box = null!;

    public void Move() => Node.MoveAlong(direction * speed * Time.Delta);

    /// <summary>Points its speed the way it faces, for a kind whose positive x scale faces left.</summary>
    public void SetSpeed() => speed = MathF.Abs(speed) * (Node.ScaleX > 0 ? -1 : 1);

    public void SetHealthBar(int hel)
    {
        if (Wound(hel))
            Die();
    }

    protected override void OnWake() => box = Node.Get<Collider>();

    protected override void ShowHealth() => HealthBars.Show(parentHealth, healthBar, HealthRatio);

    protected override void ResetValue()
    {
        base.ResetValue();
        parentHealth.Active = false;
    }

    /// <summary>Turns once the player is that far behind, for a kind whose positive x scale faces left.</summary>
    protected void FacePlayer(float slack)
    {
        if (MathF.Abs(Node.X - Hero.X) > slack)
            Node.ScaleX = MathF.Sign(Node.X - Hero.X);
    }

    /// <summary>Leaves an effect in its place, and goes back to the pool or just off.</summary>
    protected void Setdie(string effectPool, string effect, bool toPool = true)
    {
        GameUtil.ObjectPoolSpawn(effectPool, effect, Node.Position);
        if (toPool)
            ReturnToPool();
        Node.Active = false;
        Hero.Node.FindNextTargetNow();
        ResetValue();
    }

    private void Die()
    {
        Perish();
        if (!checkEndWay)
            return;
        AchievementManager.current.SetKillAchievement();
        StateControl.current.CheckEndWay();
    }
}
