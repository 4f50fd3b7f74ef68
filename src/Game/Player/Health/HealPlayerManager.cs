/*
 * Keeps the character's health and passes each change on to the health bar. Hits arrive through
 * TakeDamage, from other objects' messages or from the laser beams that OnStart subscribes to, and
 * IsSafe decides whether they count. A hit that counts lowers the health, plays the hurt reaction,
 * updates the stage's worst loss, raises Hurt and, at zero, reports the death. SetHeal has to come
 * first: while healPlayer is 0, IsSafe holds and hits are ignored.
 */
namespace Rustfall.Game;

/// <summary>The character's hit points. It sits on the hurt box, where enemies and traps send their messages.</summary>
public sealed class HealPlayerManager : Component, IDamageable, IKnockable, IHinderable
{
    private const int LaserDamage = 10;
    /// <summary>
    /// The limit is tested before the hit, not after: in the intro a hit of 10 at 25 leaves 15, and
    /// from then on hits are ignored.
    /// </summary>
    private const float SafeInIntroAt = 20;

    /// <summary>How far the health has fallen at its lowest in this stage, in percent.</summary>
    public static float percentHealthLost;

    public required PlayerMovement playerMovement;
    public required PlayerController playerController;
    public required SkeletonAnimationPlayer skeletonAnimPlayer;
    public float timeHurt = 0.5f;
    public float healPlayer;
    public float totalHeal;

    /// <summary>
    /// Holds the lowest health reached, not the amount lost. Healing doesn't raise it, so
    /// percentHealthLost never falls back: 150 left of 200 makes 25 percent, even once healed.
    /// </summary>
    private float healthLost;

    public event Action? Hurt;

    // A death after the win would leave her revived with no controls and no victory dialog.
    private bool IsSafe =>
        GameContext.playerDie
        || GameContext.isMissionComplete
        || playerController.isImmortal
        || skeletonAnimPlayer.isHurt
        || healPlayer <= (GameContext.isSceneIntro ? SafeInIntroAt : 0);

    public void SetHeal(float heal)
    {
        healthLost = healPlayer = totalHeal = heal;
        HealthBarManager.current.SetBar(heal);
    }

    public void TakeDamage(int damage)
    {
        // A hit for nothing, as in the try room, still flashes, flinches and blinks her.
        if (IsSafe)
            return;

        // Clamping at 0 is what lets the death test below compare for exact equality.
        healPlayer = MathF.Max(0, healPlayer - damage);
        GameScreenManager.current.ActiveEffectHurt();
        CheckHurt(timeHurt);
        if (healPlayer < healthLost)
        {
            healthLost = healPlayer;
            percentHealthLost = 100 - healPlayer / totalHeal * 100;
        }
        HealthBarManager.current.TakeHealthBar(healPlayer);
        Hurt?.Invoke();
        if (healPlayer == 0)
            UIGameScreenManager.current.PlayerDie();
    }

    public void HealDamage(int heal)
    {
        if (healPlayer >= totalHeal)
            return;
        healPlayer = MathF.Min(totalHeal, healPlayer + heal);
        HealthBarManager.current.HealBar(healPlayer);
    }

    public void CheckHurt(float timeHurt)
    {
        // A busy character keeps her pose, since a flinch would cut off the action; the timed hurt
        // effect at the end plays either way.
        var isBusy =
            playerMovement.isMoving
            || playerMovement.isLay
            || playerMovement.isJumping
            || GameContext.isShooting
            || GameContext.playingSkill
            || skeletonAnimPlayer.currentAnimation == skeletonAnimPlayer.throwBombAnimation;
        if (!isBusy && GameContext.playerKnockBack)
            skeletonAnimPlayer.SetAnimation(skeletonAnimPlayer.knockBackAnimation, loop: false);
        else if (!isBusy)
            skeletonAnimPlayer.SetAnimation(skeletonAnimPlayer.hurtAnimation, 1, loop: true);
        skeletonAnimPlayer.SetAnimationHurt(timeHurt);
    }

    /// <summary>
    /// Firing stops in every case. A dead character falls instead of being pushed, and after the
    /// win she isn't moved.
    /// </summary>
    public void TakeKnockBack(float posX)
    {
        playerController.playerShooting.DisableFire();
        if (GameContext.playerDie)
        {
            playerController.StopDead();
            skeletonAnimPlayer.SetAnimation(skeletonAnimPlayer.die2Animation, loop: false);
        }
        else if (!GameContext.isMissionComplete)
        {
            playerController.KnockBack(posX);
        }
    }

    public void TakeSlow(float time) => Log.Write("slow now");

    public void TakeImmobile(float time) => Log.Write("immobile now");

    protected override void OnStart()
    {
        // The field is static and outlives this component, so each stage has to reset it.
        percentHealthLost = 0;
        foreach (var laser in Scene.FindAll<LaserBeam>())
        {
            laser.Struck += OnLaserHit;
            laser.IsOn = true;
        }
    }

    private void OnLaserHit(Hit hit)
    {
        // A beam reports whatever it strikes, so hits on other nodes are dropped.
        if (hit.Collider.Node != Node)
            return;
        Log.Write("^^");
        TakeDamage(LaserDamage);
    }
}
