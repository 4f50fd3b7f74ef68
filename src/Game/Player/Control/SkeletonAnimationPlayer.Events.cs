/*
 * Turns the starts, ends and named events of the animations into game actions such as a shot, a
 * grenade, the end of a skill and the closing dialogs. OnWake subscribes the three handlers, so
 * the timing of these actions lies in the animations.
 */
namespace Rustfall.Game;

public sealed partial class SkeletonAnimationPlayer
{
    private void OnAnimationStart(Track track)
    {
        // The legs and the recoil start animations too, and must not clear the flag of a throw in
        // progress.
        if (track == skeletonAnimation[PoseTrack])
            GameContext.isBomb = track.Name == throwBombAnimation;
    }

    private void OnAnimationEnd(Track track)
    {
        if (track.Name == recoilAnimation)
            skeletonAnimation.Clear(RecoilTrack);
    }

    private void OnAnimationEvent(Track track, string name)
    {
        if (name == "shoot")
        {
            GameContext.fireNow = true;
        }
        else if (name == "bomb")
        {
            playerController.SpawBomb();
            GameContext.isBomb = false;
        }
        else if (name == "endbomb")
        {
            // The throw loops: left on, it would spend a second grenade.
            SetAnimation(playerMovement.isMoving ? runAnimation : idleAnimation, loop: true);
            playerController.ThrowBombComplete();
        }
        else if (name == eventEndSkill)
        {
            Log.Write("end skill");
            playerController.ActiveSkillNow();
            // Cleared before the call below, which does nothing while a skill is playing.
            GameContext.playingSkill = false;
            playerController.SetPlayerIdle();
        }
        else if (name == eventEndAnimWin)
        {
            UIGameScreenManager.current.ShowDialogWin();
            SetAnimation(winIdleAnimation, loop: true);
        }
        else if (name == eventEndDie)
        {
            UIGameScreenManager.current.ShowDialogRevive();
        }
    }
}
