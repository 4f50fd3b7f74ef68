namespace Rustfall.Game;

/// <summary>The flame: a fan of lines, cut short by walls, that burns what they cross and uses ammo at every tick.</summary>
public sealed class BoxBulletF : Component
{
    public const float PlusLifetime = 0.9f;
    private const float SoundInterval = 1;

    public static readonly Tint colorGunFPlus = new(0.04f, 0.46f, 0.29f);
    private static readonly Vector2[] PlusEnds = [new(7.5f, 0.82f), new(7.5f, 0), new(7.5f, -0.82f)];

    public required Line[] lines;
    public required Particles particleFlame;
    public required Particles particleFireEmbers;
    public required ParticleStyle styleGunFPlus;
    public required LayerMask layerBox;
    public required LayerMask layerEnemy;
    public float damage;
    public float takeDamageRate = 0.2f;

    /// <summary>It is dying out, and neither hurts nor costs.</summary>
    public bool isDisable;

    private readonly List<Hit> hits = [];
    private readonly List<Node> listEnemys = [];
    private float nextTime;
    private float nextSound;

    public event Action<bool>? BurningChanged;

    /// <summary>An enemy has been burnt, at this point.</summary>
    public event Action<Vector2>? Burned;

    public void SetBurning(bool burning)
    {
        particleFlame.Looping = particleFireEmbers.Looping = burning;
        isDisable = !burning;
        BurningChanged?.Invoke(burning);
    }

    public void ActiveGunFPlus()
    {
        particleFlame.Style = styleGunFPlus;
        for (var i = 0; i < lines.Length; i++)
            lines[i].End.LocalPosition = lines[i].ClippedEnd.LocalPosition = PlusEnds[i];
    }

    protected override void OnStart()
    {
        var plus =
            GameContext.isTryRoom
            || Prefs.GetInt(PlayerPrefContext.GUN_F_PLUS_UNLOCK) == PlayerPrefContext.GUN_PLUS_UNLOCK;
        if (plus)
            ActiveGunFPlus();
        damage = plus ? GunConfig.FPlus_damageBullet : GunConfig.F_damageBullet;
        takeDamageRate = plus ? GunConfig.FPlus_fireRate : GunConfig.F_fireRate;
    }

    protected override void OnFrame()
    {
        if (isDisable)
            return;

        foreach (var line in lines)
            CheckHit(line);
        if (Time.Now > nextSound)
        {
            nextSound = Time.Now + SoundInterval;
            SoundManager.current.PlaySound(AudioClips.current.gunF);
        }
        if (Time.Now > nextTime)
        {
            nextTime = Time.Now + takeDamageRate;
            TakeDamageEnemy();
            GameScreenManager.current.MinusBullet(1);
        }
    }

    private void CheckHit(Line line)
    {
        if (Collisions.Linecast(line.Start.Position, line.End.Position, layerBox) is not { } hit)
            line.ClippedEnd.Position = line.End.Position;
        else if (hit.Collider.Tag is Tags.CanJump or Tags.CanotJump)
            line.ClippedEnd.Position = hit.Point;
    }

    private void TakeDamageEnemy()
    {
        foreach (var line in lines)
        {
            foreach (var hit in Collisions.LinecastAll(line.Start.Position, line.ClippedEnd.Position, layerEnemy, hits))
            {
                if (listEnemys.Contains(hit.Collider.Node))
                    continue;
                listEnemys.Add(hit.Collider.Node);
                Burned?.Invoke(hit.Point);
            }
        }
        foreach (var enemy in listEnemys)
            enemy.TakeAreaDamage(damage);
        listEnemys.Clear();
    }

    public readonly record struct Line(Node Start, Node End, Node ClippedEnd);
}
