namespace Rustfall.Playtest;

/// <summary>Reads the HUD's arrows: where the way goes on, and whether enemies are on their way.</summary>
public sealed class Signs
{
    /// <summary>An arrow that points up or down stands upright or on its head.</summary>
    private const float Upright = 180;

    /// <summary>Left or right, and up or down, by the last GO arrow; to the right until one has shown.</summary>
    public Vector2 Heading { get; private set; } = Vector2.UnitX;

    /// <summary>A GO arrow is up: the fight here is over.</summary>
    public bool SaysGo { get; private set; }

    /// <summary>Enemies have been announced, or the arrow went away, and no arrow has said that they are done.</summary>
    public bool FightIsOn { get; private set; }

    /// <summary>How many times a GO arrow has come up.</summary>
    public int Shown { get; private set; }

    public void Read()
    {
        var hud = UIGameScreenManager.current;
        var (left, right) = (hud.objGoLeft.IsActive, hud.objGoRight.IsActive);
        if (left || right)
        {
            var tilt = MathF.Abs(MathF.IEEERemainder((left ? hud.objLeftArrown : hud.objRightArrown).LocalAngle, 360));
            var upDown =
                tilt > Upright - 45 && tilt < Upright + 45 ? 1
                : tilt < 45 ? -1
                : 0;
            var heading = new Vector2(left ? -1 : 1, upDown);
            if (!SaysGo || heading != Heading)
                Shown++;
            (Heading, FightIsOn) = (heading, false);
        }
        else if (SaysGo || hud.warningLeft.IsActive || hud.warningRight.IsActive)
        {
            FightIsOn = true;
        }
        SaysGo = left || right;
    }
}
