/*
 * Handles the bomb and skill buttons. In the air a bomb is spawned at once, while on the ground
 * ThrowBomb only aims and starts the throw animation. SpawBomb does the counting, the cooldown and
 * the use of a grenade. ActiveSkill picks the effect by character, then starts the cooldown and
 * raises SkillUsed.
 */
namespace Rustfall.Game;

public sealed partial class PlayerController
{
    public void OnDownButtonBomb()
    {
        if (!IsOutOfPlay && !GameContext.playerKnockBack && !GameContext.isCooldownBomb)
            ThrowBomb();
    }

    public void SpawBomb()
    {
        // Leaves before anything is counted, so a player lying down loses no grenade and starts no
        // cooldown.
        if (playerMovement.isLay)
            return;

        DailyMissionContext.numberGrenade++;
        UIGameScreenManager.current.SetCooldown((int)UIGameScreenManager.ACTION_PLAYER.throw_bomb);
        var bomb = GameUtil.objectPoolSpawn("Grenade", posSpawBomb.Position, 0).Get<Bomb>();
        // The direction is set before ThrowBomb is called, so the throw can use it.
        bomb.playerIsLeft = playerMovement.faceIsLeft;
        bomb.ThrowBomb();
        GameScreenManager.current.MinusBomb();
    }

    public void ThrowBombComplete()
    {
        // A moving player is left alone, so the idle pose does not replace the run.
        if (!playerMovement.isMoving)
            playerMovement.SetPlayerIdle();
    }

    public void OnDownButtonSkill2()
    {
        if (!IsOutOfPlay && !GameContext.isCooldownSkill2)
            ActiveSkill();
    }

    /// <summary>For a skill whose effect comes at the end of its animation.</summary>
    public void ActiveSkillNow()
    {
        // Other characters get no effect here, yet ActiveSkill still starts the cooldown and
        // counts the use for them.
        if (currentCharacter == Character.Gordon)
            Node.Get<PlayerGordon>().ActiveSkillNow();
    }

    private void ThrowBomb()
    {
        if (GameContext.playingSkill || GameContext.isShooting)
            return;

        if (!_controller.IsGrounded)
        {
            if (!GameContext.isBomb)
                SpawBomb();
        }
        else if (!playerMovement.isLay)
        {
            SetAngle();
            playerShooting.CheckFlipPlayer(angle);
            animPlayer.SetAnimation(animPlayer.throwBombAnimation, loop: true);
        }
    }

    private void ActiveSkill()
    {
        if (currentCharacter == Character.Meii)
            Node.Get<PlayerMeii>().ActiveSkill2();
        else
            ActiveSkillNow();

        DailyMissionContext.numberSkill++;
        UIGameScreenManager.current.SetCooldown((int)UIGameScreenManager.ACTION_PLAYER.skill);
        SkillUsed?.Invoke();
    }
}
