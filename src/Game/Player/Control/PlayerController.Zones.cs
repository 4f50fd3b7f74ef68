/*
 * Responds to the zones the character touches: a moving platform carries her as its child, an
 * abyss hurts her and revives her once she has left it, and the exit ends the level. The trigger
 * callbacks tell the zones apart by tag. They share isParent with Ride, so that leaving a platform
 * detaches her just when one is holding her.
 */
namespace Rustfall.Game;

public sealed partial class PlayerController
{
    private const int AbyssDamage = 20;

    private bool isParent;

    public void MissionComplete()
    {
        // Set before the call below, which then leaves the pose alone instead of starting the idle
        // one.
        GameContext.isMissionComplete = true;
        playerMovement.SetPlayerIdle();
        animPlayer.SetAnimation(animPlayer.winAnimation, loop: false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.StoneMove)
        {
            Ride(other.Node);
            playerMovement.SetPlayerIdle();
        }
        else if (other.Tag == Tags.Abyss)
        {
            playerMovement.canMove = false;
            StateControl.current.positionPlayerTriggerBoxAbyss = Node.Position;
            healManager.TakeDamage(AbyssDamage);
            GameContext.isTriggerAbyss = true;
        }
    }

    /// <summary>
    /// The exit is tested here and not on entering, because she may come into it in mid-air and has
    /// to land first.
    /// </summary>
    protected override void OnTriggerStay(Collider other)
    {
        // Repeated while she stays: if two platforms overlap, leaving one detaches her, and the
        // next stay on the other attaches her again.
        if (other.Tag == Tags.StoneMove)
            Ride(other.Node);
        else if (other.Tag == Tags.MissionComplete && _controller.IsGrounded && !GameContext.playerDie)
            ReachExit();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tags.StoneMove && isParent)
        {
            Node.SetParent(null);
            isParent = playerMovement.onItemMoving = false;
        }
        else if (other.Tag == Tags.Abyss && !GameContext.playerDie)
        {
            RebornPlayer();
        }
    }

    private void Ride(Node platform)
    {
        Node.SetParent(platform);
        isParent = playerMovement.onItemMoving = true;
    }

    private void RebornPlayer()
    {
        GameContext.isTriggerAbyss = false;
        playerMovement.SetPlayerIdle();
        StateControl.current.RebornPlayer();
    }

    private void ReachExit()
    {
        // The stay callback keeps coming while she stands in the exit, and this lets the ending
        // run once.
        if (GameContext.isMissionComplete)
            return;

        // Also set when leaving the try room, or the exit would count as a win while the screen fades.
        GameContext.isMissionComplete = true;
        StopDead();
        playerShooting.DisableFire();
        if (GameContext.isTryRoom)
        {
            GameContext.isTryRoom = false;
            animPlayer.SetAnimationIdle(animPlayer.idleAnimation);
            GameScreenManager.current.LoadSceneHome();
            return;
        }

        MusicManager.current.PlayClip(AudioClips.current.victory);
        animPlayer.SetAnimation(animPlayer.winAnimation, loop: false);
    }
}
