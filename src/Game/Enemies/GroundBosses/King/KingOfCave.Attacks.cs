/*
 * Runs the king's attacks as a loop between the beat and the animation. On each beat Attack plays
 * the blow held in setAttack, the animation's events spit or mark the falling rocks, and its end
 * event calls Prepare, which chooses the next blow and returns the king to idle. The flags
 * stAttack1 and stAttack2 remember how far the round has gone, and the lash clears them.
 */
namespace Rustfall.Game;

// Above half health: spit, smash, spit, lash. From half down: rage, rage, smash, lash.
public sealed partial class KingOfCave
{
    private const string normalAttackAnim = "spit";
    private const string rageAttackAnim = "rage";
    private const string smashAnim = "smash";
    private const string longAttackAnim = "lash";

    private const string startNormalAttackAnim1 = "spit1";
    private const string startNormalAttackAnim2 = "spit2";
    private const string startRageAttackAnim1 = "rage1";
    private const string startRageAttackAnim2 = "rage2";
    private const string startRageAttackAnim3 = "rage3";
    private const string startSmashAnim = "smash";
    private const string endNormalAttackAnim = "endSpit";
    private const string endRageAttackAnim = "endRage";
    private const string endSmashAnim = "endSmash";
    private const string endLongAttackAnim = "endLash";

    /// <summary>The spots on which rocks may fall.</summary>
    public required Node[] posWarning;

    /// <summary>Its mouth.</summary>
    public required Node posSkill1;

    /// <summary>The sideways pushes of its spit.</summary>
    public float posSavila1 = -120;
    public float posSavila2 = -140;
    public float posSavila3 = -160;
    public float posSavila4 = -180;
    public float posSavila5 = -200;
    public float posSavila6 = -220;

    private Blow setAttack = Blow.Spit;

    /// <summary>It has spat, and smashed, since it last lashed.</summary>
    private bool stAttack1;
    private bool stAttack2;

    private enum Blow
    {
        Spit,
        Smash,
        Lash,
    }

    /// <summary>
    /// Exactly half counts as enraged: with 100 at the start, the rage begins at 50.
    /// </summary>
    private bool IsEnraged => healthEnemy <= healthEnemyStart / 2;

    private static void Spaw(Node pos) => PoolKingOfCave.Instance.warningRock.Release(pos.Position);

    /// <summary>
    /// Health is read on the beat, so a spit prepared above half health comes out as a rage if the
    /// king has dropped to half by then.
    /// </summary>
    private void Attack() =>
        skeAnimGeneral.Base = setAttack switch
        {
            Blow.Spit => IsEnraged ? rageAttackAnim : normalAttackAnim,
            Blow.Smash => smashAnim,
            _ => longAttackAnim,
        };

    private void HandleAttackEvent(string name)
    {
        switch (name)
        {
            case startNormalAttackAnim1 or startRageAttackAnim1:
                Spit(posSavila1, posSavila4);
                break;
            case startNormalAttackAnim2 or startRageAttackAnim2:
                Spit(posSavila2, posSavila5);
                break;
            case startRageAttackAnim3:
                Spit(posSavila3, posSavila6);
                break;
            case startSmashAnim:
                SpawWarning();
                break;
            case endNormalAttackAnim or endRageAttackAnim:
                // Above half, the first spit finds stAttack2 unset and leads to the smash; the
                // second finds it set and leads to the lash. Enraged, the first rage finds
                // stAttack1 unset and repeats itself, and the second leads to the smash.
                if (IsEnraged)
                    Prepare(stAttack1 ? Blow.Smash : Blow.Spit);
                else
                    Prepare(stAttack2 ? Blow.Lash : Blow.Smash);
                // Set only after the choice above, which needs the value from before this attack.
                // Set earlier, it would skip the second rage.
                stAttack1 = true;
                break;
            case endSmashAnim:
                Prepare(IsEnraged ? Blow.Lash : Blow.Spit);
                stAttack2 = true;
                break;
            case endLongAttackAnim:
                Prepare(Blow.Spit);
                // Starts a new round. Without this, every later spit above half health would lead
                // straight to the lash.
                stAttack1 = stAttack2 = false;
                break;
        }
    }

    private void Prepare(Blow next)
    {
        setAttack = next;
        SetIdleAnim();
    }

    /// <summary>
    /// Releases one drop from the mouth for each push, so every spit event sends out two at once,
    /// such as -120 and -180.
    /// </summary>
    private void Spit(params ReadOnlySpan<float> pushes)
    {
        foreach (var push in pushes)
            PoolKingOfCave.Instance.salivaBullet.Release(posSkill1.Position).Get<SalivaBullet>().xForce = push;
    }

    private void SpawWarning()
    {
        // Marks two different spots. The second is the first plus an offset of at least 1 and less
        // than the number of spots, wrapped round: with 4 spots, a first of 3 and an offset of 2
        // give spot 1. It takes at least two spots to choose from.
        var first = Dice.Rules.Whole(0, posWarning.Length);
        Spaw(posWarning[first]);
        Spaw(posWarning[(first + Dice.Rules.Whole(1, posWarning.Length)) % posWarning.Length]);
    }
}
