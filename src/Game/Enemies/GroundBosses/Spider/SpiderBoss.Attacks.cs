/*
 * Holds what the spider does between reaching its side of the arena and its next leap. SetAttack
 * picks a laser: the low one is a single animation, while the high one rises, waits and then
 * fires. Events from the animations switch the lasers on and off and choose what follows. Each
 * path ends in a rest and SetJump, which lets Advance leap again, but below half health a high
 * laser is followed by a brood first.
 */
namespace Rustfall.Game;

// The two lasers and the brood.
public sealed partial class SpiderBoss
{
    private const string attackLaseDownAnim = "laserLow";
    private const string attackLaseUpAnim = "rise";
    private const string idleUpAnim = "idleHigh";
    private const string shotLaseUpAnim = "laserHigh";
    private const string spawEnemyAnim = "birth";

    private const string startActiveLaseDown = "laserLowOn";
    private const string offLaseDown = "laserLowOff";
    private const string attackLaseDownEvent = "endLow";
    private const string endHigh = "endHigh";
    private const string startActiveLaseUp = "laserHighOn";
    private const string offLaseUp = "laserHighOff";
    private const string endHighShot = "endHighShot";
    private const string spawSpider = "brood";
    private const string endSpawEnemy = "endBirth";

    public float attackTime = 1;
    public float attackLaseHighTime = 1;
    public float spawEnemyTime = 1;
    public int numSpider = 5;
    public required Node posSpider;

    /// <summary>The lasers it fires from the right and from the left of the arena.</summary>
    public required Node laseObjRight;
    public required Node laseObjLeft;

    /// <summary>Beams that a press on the boss switches on and off.</summary>
    public LaserBeam? lineLaserRef;
    public LaserBeam? spriteLaserRef;

    /// <summary>
    /// Exactly half is not yet below: with 100 at the start, this turns true under 50.
    /// </summary>
    private bool IsBelowHalf => healthEnemy < healthEnemyStart / 2;

    private void SetAttack()
    {
        // The roll gives 1 or 2, so above half health either laser may come. Below half it is the
        // high one whatever the roll, though the die is still rolled.
        if (Dice.Rules.Whole(1, 3) == 2 || IsBelowHalf)
            LaseAttackUp();
        else
            LaseAttackDown();
    }

    private void LaseAttackUp() => PlayOnce(attackLaseUpAnim);

    private void LaseAttackDown() => PlayOnce(attackLaseDownAnim);

    private void HandleAttackEvent(string name)
    {
        switch (name)
        {
            case startActiveLaseDown or startActiveLaseUp:
                SetRotateLaseRed();
                break;
            case offLaseDown or offLaseUp:
                SetOffLase();
                break;
            case endHigh:
                // The raised pose is held for attackLaseHighTime before SetLaseUp fires.
                PlayOnce(idleUpAnim);
                After(attackLaseHighTime, SetLaseUp);
                break;
            // Must stay above the case that also lists endHighShot. When the guard fails, the
            // event falls to that case and the spider goes on to its leap without a brood.
            case endHighShot when IsBelowHalf:
                Rest(spawEnemyTime, SetSpawEnemy);
                break;
            case spawSpider:
                ReleaseBrood();
                break;
            case attackLaseDownEvent or endHighShot or endSpawEnemy:
                Rest(jumpTime, SetJump);
                break;
        }
    }

    private void SetLaseUp() => PlayOnce(shotLaseUpAnim);

    /// <summary>
    /// Picked by the side it faces at this moment: a negative Facing fires the laser on the right.
    /// </summary>
    private void SetRotateLaseRed() => (Facing < 0 ? laseObjRight : laseObjLeft).Active = true;

    /// <summary>
    /// Puts out both, so it need not know which was lit. The start of its death uses it too, for a
    /// laser cut short.
    /// </summary>
    private void SetOffLase() => laseObjRight.Active = laseObjLeft.Active = false;

    private void SetSpawEnemy() => PlayOnce(spawEnemyAnim);

    private void ReleaseBrood()
    {
        for (var i = 0; i < numSpider; i++)
        {
            var walker = GameUtil
                .objectPoolSpawn(PoolNames.Enemies, SpawEnemy.ENEMY_SPIDER, posSpider.Position)
                .Get<Enemy1>();
            // The whole brood leaves one spot in one frame, and each is given the same direction,
            // from whether the player is to the left of the boss.
            walker.SetDirectionEnemy(Hero.X < Node.X);
            walker.isActive = true;
        }
    }

    private void ToggleBeamsUnderPointer()
    {
        // With no box the comparison is not true either, so the press is ignored. OnFrame calls
        // this before its other checks, so it also works before the fight and after death.
        if (!Input.WentDown(Key.MouseLeft) || box?.Contains(View.ToWorld(Input.Pointer)) != true)
            return;
        lineLaserRef?.IsOn ^= true;
        spriteLaserRef?.IsOn ^= true;
    }
}
