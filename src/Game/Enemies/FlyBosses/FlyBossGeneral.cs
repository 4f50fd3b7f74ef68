namespace Rustfall.Game;

/// <summary>
/// What both flying bosses are made of. It patrols over its arena and runs a cycle of skills, each step of which is
/// set off by an event of its animation or by a delay.
/// </summary>
public abstract partial class FlyBossGeneral : TemplateEnemy
{
    public Node uiGame = null!;
    public float speed = 1;
    public Vector2 direction = Vector2.UnitX;
    public LayerMask layerWall;
    public Node posCheckwall1 = null!;
    public Node posCheckwall2 = null!;

    /// <summary>Seconds between two chances to open a cycle.</summary>
    public float timeRate = 2;

    /// <summary>A cycle is running.</summary>
    public bool stSkill1;

    /// <summary>The entrance is over.</summary>
    public bool startActiveBoss;

    public Skeleton _skeAnim = null!;

    /// <summary>The player, whom the gun follows.</summary>
    public Node tranformPlayer = null!;

    private bool isShot;
    private Cadence timeFire;

    protected bool IsFighting => startActiveBoss && !die;

    public void SetStateEnm() => isShot = timeFire.IsDue(timeRate);

    public void Move()
    {
        if (!GameContext.playerDie)
            Node.MoveAlong(direction * speed * Time.Delta);
    }

    /// <summary>Turns only away from a wall: turning at every touch would trap a boss that had stopped in one.</summary>
    public void CheckDontMove()
    {
        var hit = Collisions.Linecast(posCheckwall1.Position, posCheckwall2.Position, layerWall);
        if (hit is { } wall && (wall.Point.X - Node.X) * direction.X > 0)
            direction = new Vector2(-direction.X, 0);
    }

    protected override void OnStart()
    {
        _skeAnim = Node.Get<Skeleton>();
        tranformPlayer = GameScreenManager.current.playerTransform;
        base.OnStart();
        _skeAnim.Play(0, introAnim, loop: false);
        _skeAnim.Event += HandleEvent;
        SetLocalSpawBullet();
    }

    /// <summary>One frame of the fight.</summary>
    protected void Fight(bool turnsAtWalls)
    {
        SetStateEnm();
        Move();
        if (turnsAtWalls)
            CheckDontMove();
        if (isShot && !stSkill1)
        {
            stSkill1 = true;
            _skeAnim.Play(SmallLaserTrack, openSkill1, loop: false);
        }
        if (setRotateGun)
            LookRotation();
    }

    private void EndIntro()
    {
        uiGame.Active = targetEnemy.Active = parenthealthBar.Active = startActiveBoss = true;
        stBossFlyDie = false;
        _skeAnim.Base = idle;
    }
}
