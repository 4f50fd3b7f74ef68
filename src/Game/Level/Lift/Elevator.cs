namespace Rustfall.Game;

/// <summary>
/// The lift. It never moves: the shaft passes it. At each floor it stops for one way, and goes on when that is won.
/// </summary>
public sealed class Elevator : Component
{
    public const string GearTween = "GEAR";
    public const string LeftTween = "CLOSE_LEFT_ELEVATOR";
    public const string RightTween = "CLOSE_RIGHT_ELEVATOR";

    public const int LeftSide = 1;
    public const int RightSide = 2;
    public const int BothSides = 3;

    public required int numberFloor;

    /// <summary>For each floor, the pieces of shaft that pass on the way to it.</summary>
    public required int[] numberFloorMove;

    /// <summary>For each floor, the sides whose gap to the landing is closed.</summary>
    public required int[] stDirectionEnemy;

    public required Node boundaryLeft;
    public required Node boundaryRight;

    /// <summary>Switched on when the ride is over.</summary>
    public required Node endWayCamera;

    /// <summary>From the end of a floor's way to setting off again.</summary>
    public float timeMove = 5;

    public bool startElevator;
    public bool stMove;

    /// <summary>The pieces that have passed since it last set off.</summary>
    public int demFloor;
    public int numFloorNow;

    private bool checkEndWay;

    public static void CloseSides(int sides)
    {
        if (sides is LeftSide or BothSides)
            Tweens.Restart(LeftTween);
        if (sides is RightSide or BothSides)
            Tweens.Restart(RightTween);
    }

    public static void OpenSides()
    {
        Tweens.PlayBackwards(LeftTween);
        Tweens.PlayBackwards(RightTween);
    }

    public void ActiveWay()
    {
        StateControl.current.isEndFloor = false;
        CheckPoint.current.ActiveWay();
    }

    public void SetMove()
    {
        Tweens.Play(GearTween);
        StateControl.current.isEndFloor = checkEndWay = false;
        (demFloor, stMove) = (0, true);
    }

    protected override void OnStart() => Tweens.Pause(GearTween);

    protected override void OnFrame()
    {
        if (!startElevator)
            return;
        if (stMove && numFloorNow < numberFloor && demFloor >= numberFloorMove[numFloorNow])
            StopAtFloor();
        if (StateControl.current.isEndFloor && !stMove && !checkEndWay)
            LeaveFloor();
    }

    private void StopAtFloor()
    {
        Tweens.Pause(GearTween);
        stMove = false;
        CloseSides(stDirectionEnemy[numFloorNow++]);
        After(numFloorNow, ActiveWay);
    }

    private void LeaveFloor()
    {
        checkEndWay = true;
        if (numFloorNow < numberFloor)
        {
            After(timeMove, SetMove);
            OpenSides();
            return;
        }
        boundaryLeft.Active = boundaryRight.Active = false;
        endWayCamera.Active = true;
    }
}
