/*
 * Turns the animation's events into calls on Death: one opens the strike box, another closes it, a
 * third frees Death to move and strike again, and the end of dying hands it back to the pool.
 */
namespace Rustfall.Game;

/// <summary>Death's animations, whose events time its strikes and its end.</summary>
public sealed class SkeletonAnimEnemyDeath : SkeletonAnimEnemy
{
    public string attackAnim1 = "heavy";
    public string attackAnim2 = "attack";
    public string idleAnim = "idle";
    public string dieAnim = "die";
    public string runAnim = "run";
    public string jumpUpAnim = "jumpUp";
    public string jumpDownAnim = "jumpDown";
    public string eventHurt = "hurt";
    public string eventAttack = "attack";
    public string eventEndAttack = "endAttack";
    public string eventEndSkill = "endSkill";
    public string eventEndDie = "endDie";
    /// <summary>
    /// Set by Death in its OnWake, and needed before the first event arrives.
    /// </summary>
    public Death death = null!;

    public void SetAnimation(string name, float timeScale) =>
        skeleton.Play(PoseTrack, currentAnimation = name, loop: true).Speed = timeScale;

    protected override void OnStart() => SetAnimationName(idleAnim);

    protected override void HandleEvent(string name)
    {
        if (name == eventAttack)
            death.ActiveBoxDamage();
        if (name == eventEndAttack)
            death.DisableBoxDamage();
        // Puts the base animation, which OnStart sets to idle, on the pose track.
        if (name == eventHurt)
            SetAnimation(currentAnimationName);
        if (name == eventEndSkill)
            death.isAttacking = false;
        if (name == eventEndDie)
            death.DestroyObj();
    }
}
