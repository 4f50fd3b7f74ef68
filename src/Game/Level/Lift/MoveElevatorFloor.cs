namespace Rustfall.Game;

/// <summary>One of the two pieces of shaft that take turns to pass the lift.</summary>
public sealed class MoveElevatorFloor : Component, IViewWatcher
{
    public const float Height = 10.6f;

    public float speed = 2;
    public Vector2 direction = Vector2.UnitX;
    public required Elevator elevator;
    public MoveElevatorFloor floor2Active = null!;

    /// <summary>Below this mark it has passed the lift.</summary>
    public required Node posMain;

    /// <summary>Below this mark it is switched off.</summary>
    public required Node posOff;

    /// <summary>It has been counted since it was last placed.</summary>
    public bool checkFloor;

    public void OnBecameVisible()
    {
        floor2Active.Node.Position = Node.Position + new Vector2(0, Height);
        floor2Active.Node.Active = true;
        floor2Active.checkFloor = false;
        if (elevator.stMove)
            Elevator.OpenSides();
    }

    protected override void OnFrame()
    {
        if (elevator.stMove)
        {
            Node.Position += direction * speed * Time.Delta;
            if (!checkFloor && Node.Y < posMain.Y)
            {
                checkFloor = true;
                elevator.demFloor++;
            }
        }
        if (Node.Y < posOff.Y)
            Node.Active = false;
    }
}
