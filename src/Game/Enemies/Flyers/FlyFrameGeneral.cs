namespace Rustfall.Game;

/// <summary>A flyer that crosses the view on a sine path, whatever the player does. A positive x scale flies left.</summary>
public abstract class FlyFrameGeneral : Component, IDamageable, ITargetable, IViewWatcher
{
    /// <summary>Its speed in x, the height of its wave, and how fast the wave turns for each unit flown.</summary>
    public float dxfTime = 3;
    public float dySin = 1.2f;
    public float sinDx = 1.2f;
    public bool checkSpeedStart;

    /// <summary>Seconds since this pass began at <see cref="firstPos"/>.</summary>
    public float fTime;
    public Vector2 firstPos;

    /// <summary>Full health before difficulty and the spawner have scaled it.</summary>
    public float startHealth = 10;
    public float healthEnemy;
    public float healthEnemyStart;
    public required Node healthBar;
    public required Node parentBar;
    public bool die;
    public bool isTargeting;

    public bool stSpawCoin;
    public int numberCoin = 1;
    public int nbPercent = 100;

    /// <summary>Its death does not count for the way.</summary>
    public bool setEndway;

    public event Action? Hurt;
    public event Action? Died;

    protected static Node tranformPlayer => GameScreenManager.current.playerTransform;

    protected bool InSight { get; private set; }

    /// <summary>It is out of view and flying away from the player.</summary>
    protected bool HasPassed => !InSight && (Node.X - tranformPlayer.X) * Node.ScaleX < 0;

    public void SetObj(Node spawnPoint, bool leftPlayer)
    {
        firstPos = spawnPoint.Position;
        Node.ScaleX = MathF.Abs(Node.ScaleX) * (leftPlayer ? -1 : 1);
    }

    /// <summary>Gives it full health, which is this share of its usual health.</summary>
    public void SetHealthPercent(float percent) =>
        healthEnemy = healthEnemyStart = HardLevel.current.SetHealthStart(startHealth) * percent;

    public void MoveSin()
    {
        fTime += Time.Delta;
        var flown = fTime * dxfTime;
        Node.Position = firstPos + new Vector2(Node.ScaleX > 0 ? -flown : flown, dySin * MathF.Sin(flown * sinDx));
    }

    public void TakeDamage(int hel)
    {
        parentBar.Active = true;
        if (healthEnemy <= 0)
            return;

        healthEnemy = MathF.Max(0, healthEnemy - hel);
        healthBar.ScaleX = healthEnemy / healthEnemyStart;
        Hurt?.Invoke();
        if (healthEnemy > 0)
            return;

        Die();
        if (!setEndway)
            StateControl.current.CheckEndWay();
    }

    public void TargetNow() => isTargeting = true;

    public void OnBecameVisible() => InSight = true;

    public virtual void OnBecameInvisible()
    {
        InSight = false;
        if (isTargeting)
            tranformPlayer.FindNextTargetNow();
        isTargeting = false;
    }

    protected override void OnEnable() => ResetValue();

    protected override void OnStart()
    {
        if (checkSpeedStart)
            dxfTime = HardLevel.current.SetSpeedStart(dxfTime);
    }

    /// <summary>Makes it whole for a new life, which begins where it is.</summary>
    protected virtual void ResetValue()
    {
        (fTime, firstPos) = (0, Node.Position);
        die = parentBar.Active = false;
        SetHealthPercent(1);
    }

    protected void DesSpawObj() => GameUtil.ObjectPoolDespawn(PoolNames.Enemies, Node);

    private void Die()
    {
        AchievementManager.current.AddKill();
        SoundManager.current.PlaySound(AudioClips.current.enemyDie);
        if (stSpawCoin)
            CoinDrop.Roll(Node.Position, numberCoin, nbPercent);
        die = true;
        GameUtil.ObjectPoolSpawn("Explosion C", Node.Position);
        tranformPlayer.FindNextTargetNow();
        Died?.Invoke();
    }
}
