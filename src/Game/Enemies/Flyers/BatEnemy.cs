namespace Rustfall.Game;

/// <summary>Cruises overhead, dives once at the player, and turns for another run. A positive x scale flies right.</summary>
public sealed class BatEnemy : EnemyFlyGeneral, IDamageable
{
    private const float FirstLegSpeed = 1.5f;
    private const float DiveClearance = 0.2f;

    public string fly = "fly";
    public string flydown = "dive";

    /// <summary>Its speed in x during a dive is this times <see cref="speedAttack"/>.</summary>
    public float dxfTime = 2;
    public required float speedAttack;

    /// <summary>The dive's depth, and how fast its sine turns for each unit flown.</summary>
    public float dySin = 1.2f;
    public float sinDx = 1.2f;

    /// <summary>It dives with the player this far ahead, and turns with the player this far behind.</summary>
    public float distancePlayer = 2;
    public float distanceRotate = 5;

    /// <summary>Seconds that a dive lasts.</summary>
    public float timeReset = 2;

    /// <summary>It holds its place instead of following the dive's path.</summary>
    public bool isAxisY;
    public bool stPool = true;

    /// <summary>Where the dive began, at its cruising height.</summary>
    public Vector2 firstPos;

    private Skeleton skeleton = null!;
    private float fTime;
    private float dxstartime;

    /// <summary>It has dived on this leg.</summary>
    private bool checkPlayer;
    private bool stAttack;

    private float Heading => MathF.Sign(Node.ScaleX);
    private float PlayerAhead => (Hero.X - Node.X) * Heading;

    public void SetObjSpawn(Node spawnPoint, bool leftPlayer)
    {
        firstPos = spawnPoint.Position;
        StartLeg(leftPlayer ? 1 : -1, FirstLegSpeed);
    }

    public void TakeDamage(int hel) => SetHealthBar(hel);

    protected override void OnWake()
    {
        base.OnWake();
        skeleton = Node.Get<Skeleton>();
        (firstPos, dxstartime) = (Node.Position, dxfTime);
    }

    protected override void OnFrame()
    {
        fTime += Time.Delta;
        if (!checkPlayer && PlayerAhead < distancePlayer)
            Attack();
        CheckDistanceRotate();

        if (stAttack)
            MoveSin();
        else
            Move();

        if (die)
            Setdie(PoolNames.Effects, "DeadWorm", stPool);
    }

    protected override void OnTriggerEnter(Collider other) => Hero.HurtOnTouch(other, damageStart);

    protected override void ResetValue()
    {
        base.ResetValue();
        CancelCalls();
        SetDefault();
    }

    private void Attack()
    {
        dxfTime *= speedAttack;
        fTime = 0;
        dySin = firstPos.Y - Hero.Y - DiveClearance;
        firstPos.X = Node.X;
        checkPlayer = stAttack = true;
        skeleton.Base = flydown;
        After(timeReset, SetDefault);
    }

    private void MoveSin()
    {
        if (isAxisY)
            return;
        var dx = fTime * dxfTime;
        var dy = dySin * MathF.Sin(dx * sinDx);
        Node.Position = firstPos + new Vector2(dx * Heading, -MathF.Max(dy, 0));
    }

    private void SetDefault()
    {
        stAttack = false;
        skeleton.Base = fly;
    }

    private void CheckDistanceRotate()
    {
        if (!stAttack && PlayerAhead < -distanceRotate)
            SetObj();
    }

    private void SetObj()
    {
        Node.Y = firstPos.Y;
        StartLeg(-Heading, dxstartime);
    }

    private void StartLeg(float heading, float diveSpeed)
    {
        checkPlayer = false;
        dxfTime = diveSpeed;
        Node.ScaleX = MathF.Abs(Node.ScaleX) * heading;
        speed = MathF.Abs(speed) * heading;
    }
}
