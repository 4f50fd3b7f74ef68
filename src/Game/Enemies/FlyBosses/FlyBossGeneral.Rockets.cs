namespace Rustfall.Game;

// Skill 2: rockets that go up, and rain down on the arena.
public abstract partial class FlyBossGeneral
{
    private const int RocketsInSequence = 10;
    private const int RocketsAddedNearDeath = 10;
    private const float AlwaysInSequenceAbove = 0.7f;

    public Node boundaryLeft = null!;
    public Node boundaryRight = null!;

    /// <summary>Gives the height at which the rockets appear.</summary>
    public Node posSpawBullet = null!;

    /// <summary>The launch flash, for a rig that does not draw its own.</summary>
    public Node? expBulletRocket;

    /// <summary>From the launch to the rain.</summary>
    public float timeSpawRocket = 2;
    public float timeRateSpaw = 0.5f;
    public int numberRocket = RocketsInSequence;
    public int addNumberRocket;

    /// <summary>The x positions at which a rocket can fall.</summary>
    public readonly float[] localSpawBullet = new float[12];

    public void SetLocalSpawBullet()
    {
        var step = (boundaryRight.X - boundaryLeft.X) / (localSpawBullet.Length - 1);
        for (var i = 0; i < localSpawBullet.Length; i++)
            localSpawBullet[i] = boundaryLeft.X + step * i;
    }

    public void SetSkill2()
    {
        if (!die)
            _skeAnim.Play(WeaponTrack, openSkill2, loop: false);
    }

    public void SpawRocket()
    {
        if (HealthRatio <= AlwaysInSequenceAbove && Dice.Rules.Whole(1, 101) >= 50)
        {
            After(timeRateSpaw, RandomSpaw);
            return;
        }
        numberRocket = RocketsInSequence;
        After(timeRateSpaw, SequenceSpaw);
    }

    public void SequenceSpaw() => DropRocket(addNumberRocket + 1, SequenceSpaw);

    public void RandomSpaw() => DropRocket(Dice.Rules.Whole(1, localSpawBullet.Length), RandomSpaw);

    protected abstract void OnRocketsClosed();

    private void LaunchRockets()
    {
        SetLocalSpawBullet();
        addNumberRocket = 0;
        numberRocket += (int)((1 - HealthRatio) * RocketsAddedNearDeath);
        After(timeSpawRocket, SpawRocket);
    }

    private void DropRocket(int spot, Action next)
    {
        if (die || addNumberRocket >= numberRocket)
            return;
        addNumberRocket++;
        PoolFlyBoss.Instance.rocket.Release(new Vector2(localSpawBullet[spot], posSpawBullet.Y));
        After(timeRateSpaw, next);
    }
}
