/*
 * Sets a rig's flash to 0.7 on Show and fades it by 6 per second, so it lasts about 0.12 seconds.
 */
namespace Rustfall.Content;

/// <summary>Lights a rig up for a moment.</summary>
public sealed class HitFlash(Skeleton rig) : Component
{
    private const float Brightness = 0.7f;
    private const float FadePerSecond = 6;

    public void Show() => rig.Flash = Brightness;

    protected override void OnFrame() => rig.Flash = Maths.MoveTowards(rig.Flash, 0, FadePerSecond * Time.Delta);

    protected override void OnDisable() => rig.Flash = 0;
}
