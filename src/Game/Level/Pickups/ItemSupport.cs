/*
 * Turns hits into a shrinking health bar and, at zero, into a blast and an opened shop. TakeDamage
 * drives all of this, and relies on OnStart having recorded the full health and fetched the
 * skeleton. A skeleton event brings the hit animation back to idle. The view callbacks and
 * TargetNow keep the targeting flags, and ask for another target when the crate is out of view.
 */
namespace Rustfall.Game;

/// <summary>The supply crate. Shooting it open opens the shop.</summary>
public sealed class ItemSupport : Component, IDamageable, ITargetable, IViewWatcher
{
    private const int Track = 1;
    private const float BlastHeight = 0.4f;
    private const float BlastScale = 1.5f;

    public float health;
    public int priceRecoveryHP = 2000;
    public required Node healthBG;
    public required Node healthBar;
    public string animShop = "idle";
    public string animShopBulletHit = "hit";
    public string eventEndAnimShopBulletHit = "endHit";

    private Skeleton skeletonAnimation = null!;
    private float startHealth;
    private bool isTarget;
    private bool isVisible;

    public event Action? Opened;

    public void TakeDamage(int damage)
    {
        // Once health is at zero, later hits stop here and cannot open the shop again.
        if (health <= 0)
            return;
        SetAnimation(animShopBulletHit);
        health = MathF.Max(0, health - damage);
        healthBG.Active = true;
        // From a starting health of 200, a hit of 50 leaves 150 and a bar scaled to 0.75.
        healthBar.ScaleX = health / startHealth;
        if (health > 0)
            return;

        var blast = GameUtil.objectPoolSpawn("Explosion1", Node.Position + new Vector2(0, BlastHeight));
        blast.LocalScale = new Vector2(BlastScale);
        Node.Active = false;
        Opened?.Invoke();
        // The price goes in first, because OpenMiniShop copies it to the label as it opens.
        MiniShopUIManager.current.priceRecoveryHP = priceRecoveryHP;
        MiniShopUIManager.current.OpenMiniShop();
    }

    public void TargetNow()
    {
        isTarget = isVisible;
        if (!isVisible)
            GameScreenManager.current.FindNextTarget();
    }

    public void OnBecameVisible() => isVisible = true;

    public void OnBecameInvisible()
    {
        if (isTarget)
            GameScreenManager.current.FindNextTarget();
        isVisible = isTarget = false;
    }

    protected override void OnStart()
    {
        startHealth = health;
        skeletonAnimation = Node.Get<Skeleton>();
        skeletonAnimation.Event += (_, name) =>
        {
            if (name == eventEndAnimShopBulletHit)
                SetAnimation(animShop);
        };
        SetAnimation(animShop);
    }

    private void SetAnimation(string name)
    {
        // Hits in quick succession let the running hit animation go on instead of restarting it
        // each time.
        if (skeletonAnimation[Track].Name != name)
            skeletonAnimation.Play(Track, name, loop: true);
    }
}
