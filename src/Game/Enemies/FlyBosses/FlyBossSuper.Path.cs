namespace Rustfall.Game;

// The second path: up out of view, in from the right, a stop to fire, out to the right, and down into the arena again.
public sealed partial class FlyBossSuper
{
    private const float PauseBeforeRockets = 0.5f;

    /// <summary>The height at which the climb ends and the descent begins.</summary>
    public required Node posY;

    /// <summary>Where it comes back in, and leaves again.</summary>
    public required Node posX;
    public required Node posXStop;

    private Vector2 posStart;
    private float speedStart;

    /// <summary>Set from the climb until it is back in the arena.</summary>
    private bool stBoss2;
    private bool checkPosXStop;
    private bool checkPosXOut;
    private bool checkPosYReturn;

    public void CheckPosUp()
    {
        if (Node.Y > posY.Y)
            (Node.Position, direction, checkPosXStop) = (posX.Position, -Vector2.UnitX, true);
    }

    public void CheckPosXStop()
    {
        if (Node.X >= posXStop.X || stPath2)
            return;
        (stPath2, speed) = (true, 0);
        After(PauseBeforeRockets, SetSkill2);
    }

    public void CheckPosXOut()
    {
        checkPosXStop = false;
        if (Node.X <= posX.X)
            return;
        (checkPosXOut, checkPosYReturn) = (false, true);
        (Node.Position, direction) = (new Vector2(View.Centre.X, posY.Y), -Vector2.UnitY);
    }

    public void CheckReturn()
    {
        if (Node.Y >= posStart.Y)
            return;
        (speed, direction) = (speedStart, Vector2.UnitX);
        checkPosYReturn = stPath2 = stBoss2 = stSkill1 = false;
    }

    protected override void OnBigLaserClosed()
    {
        (direction, stBoss2) = (Vector2.UnitY, true);
        ReturnToRest();
    }

    protected override void OnGunClosed()
    {
        if (stPath2)
            (checkPosXOut, speed, direction) = (true, speedStart, Vector2.UnitX);
        else
            base.OnGunClosed();
    }

    private void FollowSecondPath()
    {
        // On the way down it starts at the very height that ends a climb.
        if (stBoss2 && !checkPosYReturn)
            CheckPosUp();
        if (checkPosXStop)
            CheckPosXStop();
        if (stPath2 && checkPosXOut)
            CheckPosXOut();
        if (checkPosYReturn)
            CheckReturn();
    }
}
