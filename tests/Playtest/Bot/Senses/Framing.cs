namespace Rustfall.Playtest;

/// <summary>
/// Reads the view itself: where its edges are, the height at which it shows the ground, and whether it still follows
/// the hero. Where the view stays put while she presses out towards one of its edges, there is a wall: the stage ends
/// there, or a fight holds the view. A wall is remembered until the view goes past it; a view held on both sides, until
/// it moves, is a fight's. A view that only stands still because she does proves nothing, so a hold not pressed against
/// for a while is tried again.
/// </summary>
public sealed class Framing
{
    /// <summary>Less than this in a beat is a view standing still.</summary>
    private const float Still = 0.005f;

    /// <summary>Farther from the middle than a following view keeps her, going on outward.</summary>
    private const float Pressing = StageCamera.LookAhead + 1;

    /// <summary>How near a wall she can go.</summary>
    private const float EdgeMargin = 0.6f;

    /// <summary>A view that has gone this far past a wall has left it behind, and is not just settling.</summary>
    private const float Past = 0.5f;

    /// <summary>Seconds after she last pressed against a held view before it is tried again.</summary>
    private const float Recheck = 5;

    private float lastMiddle;
    private float pressedAt;
    private float lastX;
    private float? leftWall;
    private float? rightWall;

    /// <summary>Sides on which the view has stopped following since it last moved.</summary>
    private (bool Left, bool Right) stopped;

    /// <summary>The view, while it has stopped following both ways.</summary>
    public Box? Held => stopped is (true, true) ? View.Bounds : null;

    /// <summary>The view always shows the ground it follows at this height above its bottom.</summary>
    public static float GroundLevel => View.Bounds.Min.Y + StageCamera.GroundHeight;

    /// <summary>The walls that the view has shown; none on a side to which it has always followed.</summary>
    public float Left => leftWall + EdgeMargin ?? float.NegativeInfinity;

    public float Right => rightWall - EdgeMargin ?? float.PositiveInfinity;

    /// <summary>Call it once a beat.</summary>
    public void Watch(Vector2 feet)
    {
        var view = View.Bounds;
        if (view.Min.X < leftWall - Past)
            leftWall = null;
        if (view.Max.X > rightWall + Past)
            rightWall = null;

        var (middle, outward, going) = (view.Centre.X, feet.X - view.Centre.X, feet.X - lastX);
        var isStill = MathF.Abs(middle - lastMiddle) <= Still;
        if (!isStill || Time.Now - pressedAt > Recheck)
            stopped = (false, false);
        if (isStill && MathF.Abs(outward) > Pressing && outward * going > 0)
        {
            pressedAt = Time.Now;
            if (outward < 0)
                (leftWall, stopped.Left) = (view.Min.X, true);
            else
                (rightWall, stopped.Right) = (view.Max.X, true);
        }
        (lastMiddle, lastX) = (middle, feet.X);
    }

    public bool Spans(float x) => x >= Left && x <= Right;
}
