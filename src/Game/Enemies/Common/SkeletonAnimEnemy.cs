namespace Rustfall.Game;

/// <summary>Plays an enemy's animations, on a child of it, and passes their events on.</summary>
public abstract class SkeletonAnimEnemy : Component
{
    protected const int PoseTrack = 1;

    public string currentAnimation = "";
    public string currentAnimationName = "";

    protected Skeleton skeleton = null!;

    /// <summary>Loops an animation, unless it is playing already.</summary>
    public void SetAnimation(string name)
    {
        if (name != currentAnimation)
            skeleton.Play(PoseTrack, currentAnimation = name, loop: true);
    }

    public void SetAnimationName(string name) => skeleton.Base = currentAnimationName = name;

    public void SetFlip(bool flipX) => skeleton.FlipX = flipX;

    public void ActiveFreezing() => skeleton.TimeScale = 0;

    public void DisableFreezing() => skeleton.TimeScale = 1;

    protected override void OnWake()
    {
        skeleton = Node.Get<Skeleton>();
        skeleton.Event += (_, name) => HandleEvent(name);
    }

    protected abstract void HandleEvent(string name);
}
