/*
 * Starts the lift when the player's Tags.HealPlayer collider enters, once only. It marks the lift
 * as started, turns on the boundaries and calls SetMove two seconds later.
 */
namespace Rustfall.Game;

/// <summary>The zone on the lift that shuts the player in and starts the ride.</summary>
public sealed class CheckStartElevator : Component, IViewWatcher
{
    private const float SetOffSeconds = 2;

    public required Elevator elevator;
    public required Node boundaryLeft;
    public required Node boundaryRight;

    private bool checkElevator;

    public void OnBecameVisible() => Elevator.CloseSides(Elevator.BothSides);

    public void SetMove() => elevator.SetMove();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.HealPlayer || checkElevator)
            return;
        checkElevator = elevator.startElevator = true;
        // The lift is started but not yet moving, so a flag left set here would make Elevator
        // leave a floor at once.
        StateControl.current.isEndFloor = false;
        After(SetOffSeconds, SetMove);
        Elevator.OpenSides();
        boundaryLeft.Active = boundaryRight.Active = true;
    }
}
