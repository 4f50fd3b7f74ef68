namespace Rustfall.Content;

/// <summary>Slows the chase boss's run to a prowl while it is not sprinting, so that its feet keep to the ground.</summary>
public sealed class ChaseStride(HellHowlerBoss boss, Skeleton rig) : Component
{
    /// <summary>The speed for which the run is drawn.</summary>
    private const float RunSpeed = 4.5f;

    protected override void OnFrame() =>
        rig[0].Speed = rig.Base == boss.walkAnim && !boss.IsSprinting ? boss.speed / RunSpeed : 1;
}
