/*
 * Keeps two animations and their names, one looped on the pose track by SetAnimation and one set
 * as the skeleton's base by SetAnimationName, and freezes both by stopping the skeleton's time.
 */
namespace Rustfall.Game;

/// <summary>Plays an enemy's animations, on a child of it.</summary>
public abstract class SkeletonAnimEnemy : Component
{
    private const int PoseTrack = 1;

    public string currentAnimation = "";
    public string currentAnimationName = "";

    protected Skeleton skeleton = null!;

    /// <summary>Loops an animation, unless it is playing already.</summary>
    public void SetAnimation(string name)
    {
        // Callers ask for the same animation step after step; without this test each call would
        // restart it.
        if (name != currentAnimation)
            SetAnimation(name, timeScale: 1);
    }

    public void SetAnimation(string name, float timeScale) =>
        skeleton.Play(PoseTrack, currentAnimation = name, loop: true).Speed = timeScale;

    public void SetAnimationName(string name) => skeleton.Base = currentAnimationName = name;

    public void SetFlip(bool flipX) => skeleton.FlipX = flipX;

    public void ActiveFreezing() => skeleton.TimeScale = 0;

    public void DisableFreezing() => skeleton.TimeScale = 1;

    protected override void OnWake() => skeleton = Node.Get<Skeleton>();
}
