namespace Rustfall.Content;

/// <summary>Turns the drawn gun with the boss's aim while it fires, and straightens it to be stowed.</summary>
internal sealed class AirshipGun(FlyBossGeneral boss, Skeleton rig) : Component
{
    public const int RecoilTrack = 4;

    private const int GunTrack = 1;
    private const float DegreesPerSecond = 420;

    private float angle;

    protected override void OnFrame()
    {
        var wanted = rig[GunTrack].Name == boss.shotAnim3 ? boss.gun.LocalAngle : 0;
        angle += Maths.MoveTowards(0, Maths.Turn(angle, wanted), DegreesPerSecond * Time.Delta);
        rig.Turn("gun", angle);
    }
}
