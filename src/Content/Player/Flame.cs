/*
 * Fits a gun's nozzle with everything the flame needs: three lines that find what burns, two
 * particle streams, a looping flash and the BoxBulletF that runs them. The lines decide what is
 * hit and the particles are only the picture, so reach and look have to be tuned together. Events
 * of the BoxBulletF then drive the flash and the effect at each burning point.
 */
namespace Rustfall.Content;

/// <summary>The flame gun's jet, in both of its looks.</summary>
public static class Flame
{
    /// <summary>Units to each one of the lines' own measure.</summary>
    private const float LineScale = 0.65f;
    /// <summary>
    /// Measured before scaling: 5.4 times 0.65 reaches 3.51 units from the nozzle, and the half
    /// width comes to 0.39.
    /// </summary>
    private const float Reach = 5.4f;
    private const float HalfWidth = 0.6f;

    /// <summary>The lines start at her chest, so that what stands inside the gun's length burns too.</summary>
    private const float Behind = 1.5f;

    public static BoxBulletF AddTo(Node nozzle)
    {
        var fan = nozzle.Child("Lines").Scaled(LineScale);
        // Each line has a fixed end and a clipped end that begins at the same place, so the
        // clipped one can be moved without losing the full reach. All lines share a start and fan
        // out by y alone.
        BoxBulletF.Line Line(float y) =>
            new(fan.Child("Start", -Behind), fan.Child("End", Reach, y), fan.Child("Clipped end", Reach, y));

        var jet = new ParticleStyle("fx/shots/f")
        {
            Rate = 70,
            Life = (0.36f, 0.44f),
            Speed = (7.5f, 9),
            Scale = (0.45f, 0.6f),
            Growth = 3.8f,
            Spread = 5,
            Aligned = true,
            Attached = true,
            Colours = [Tint.White, Tint.White, Tint.Hex(0xffc890), Tint.Hex(0xb92f24, 0)],
        };
        var embers = new ParticleStyle("fx/glow/spark")
        {
            Scale = (0.4f, 0.8f),
            Aligned = true,
            Additive = true,
            Colours = [Tint.White, Palette.Gold, Palette.Fire.Faded(0)],
            Rate = 24,
            Life = (0.3f, 0.5f),
            Speed = (6, 10),
            Spread = 13,
            Gravity = -6,
        };

        var flash = nozzle.Child("Flash").AtDepth(1);
        flash.AddEffect("fx/flashF", loop: true);
        // The plus style is a copy of jet with only the listed values changed. Rate, scale,
        // alignment and attachment carry over, so a change to those in jet alters both looks.
        var flame = nozzle.Add(
            new BoxBulletF
            {
                lines = [Line(HalfWidth), Line(0), Line(-HalfWidth)],
                particleFlame = nozzle.Add(new Particles(jet)),
                particleFireEmbers = nozzle.Child("Embers").Add(new Particles(embers)),
                styleGunFPlus = jet with
                {
                    Sprite = "fx/shots/fPlus",
                    Life = (BoxBulletF.PlusLifetime, BoxBulletF.PlusLifetime),
                    Speed = (10, 13),
                    Drag = 1.7f,
                    Growth = 5,
                    Spread = 6,
                    Colours = [Tint.White, Tint.White, BoxBulletF.colorGunFPlus.Faded(0.25f), Tint.Clear],
                },
                layerBox = Layers.Marker,
                layerEnemy = Layers.EnemyHurt,
            }
        );
        flame.Burned += point => GameUtil.ObjectPoolSpawn("Effect F", point);
        // The flash loops for ever by itself, so it is shown and hidden with the burning.
        flame.BurningChanged += burning => flash.Active = burning;
        return flame;
    }
}
