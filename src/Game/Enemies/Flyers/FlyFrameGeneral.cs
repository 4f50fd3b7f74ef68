namespace Rustfall.Game;

/// <summary>A flyer that crosses the view on a sine path, whatever the player does. A positive x scale flies left.</summary>
public abstract class FlyFrameGeneral : TemplateEnemy, IDamageable, IViewWatcher
{
    /// <summary>Its speed in x, the height of its wave, and how fast the wave turns for each unit flown.</summary>
    public float dxfTime = 3;
    public float dySin = 1.2f;
    public float sinDx = 1.2f;
    public bool checkSpeedStart;

    /// <summary>Seconds since this pass began at <see cref="firstPos"/>.</summary>
    public float fTime;
    public Vector2 firstPos;

    public required Node healthBar;
    public required Node parentBar;

    /// <summary>Its death does not count for the way.</summary>
    public bool setEndway;

    protected bool InSight { get; private set; }

    /// <summary>It is out of view and flying away from the player.</summary>
    protected bool HasPassed => !InSight && (Node.X - Hero.X) * Node.ScaleX < 0;

    public void SetObj(Node spawnPoint, bool leftPlayer)
    {
        firstPos = spawnPoint.Position;
        Node.ScaleX = MathF.Abs(Node.ScaleX) * (leftPlayer ? -1 : 1);
    }

    public void MoveSin()
    {
        fTime += Time.Delta;
        var flown = fTime * dxfTime;
        Node.Position = firstPos + new Vector2(Node.ScaleX > 0 ? -flown : flown, dySin * MathF.Sin(flown * sinDx));
    }

    public void TakeDamage(int hel)
    {
        // Every hit brings out the bar, a hit on the wreck too.
        parentBar.Active = true;
        if (!Wound(hel))
            return;

        Die();
        if (!setEndway)
            StateControl.current.CheckEndWay();
    }

    public void OnBecameVisible() => InSight = true;

    public virtual void OnBecameInvisible()
    {
        InSight = false;
        ReleaseTarget();
    }

    protected override void OnEnable() => ResetValue();

    protected override void OnStart()
    {
        base.OnStart();
        if (checkSpeedStart)
            dxfTime = HardLevel.current.SetSpeedStart(dxfTime);
    }

    protected override void ShowHealth() => HealthBars.Show(parentBar, healthBar, HealthRatio);

    protected override void ResetValue()
    {
        base.ResetValue();
        (fTime, firstPos) = (0, Node.Position);
        parentBar.Active = false;
    }

    protected void DesSpawObj() => ReturnToPool();

    private void Die()
    {
        AchievementManager.current.SetKillAchievement();
        SoundManager.current.PlaySound(AudioClips.current.enemyDie);
        Perish();
        GameUtil.ObjectPoolSpawn("Explosion C", Node.Position);
        Hero.Node.FindNextTargetNow();
    }
}
