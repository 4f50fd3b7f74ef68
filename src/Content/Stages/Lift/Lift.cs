using static Rustfall.Content.StageLimits;

namespace Rustfall.Content;

/// <summary>The lift and its shaft, placed by the middle of the cage's floor, on ground that is not drawn.</summary>
public static class Lift
{
    public const float HalfCage = 6;

    private const float Speed = 4.5f;
    private const float WaitAtFloor = 2.5f;
    private const float RampSeconds = 0.45f;
    private const float PulleyX = 3;
    private const float PulleyY = 5.6f;

    /// <summary>
    /// How far above its landing a piece of shaft has its node. A piece that comes into view fetches the other from
    /// below and sets it on top, and at this height that happens out of sight at both ends.
    /// </summary>
    private const float PieceAboveLanding = 7.4f;

    public static int Floors(DataValue entry) => entry["floors"].Items.Count();

    public static Node Build(Placement placed)
    {
        var site = new Node("Lift");
        AddCage(site);
        var (left, right) = (AddWall(site, -1), AddWall(site, 1));
        left.Add(new WhenShown(() => StageCamera.current.Hold(Arena.Around(placed.At, HalfCage * 2))));

        // The way back would lead to where the ride began.
        var end = site.Child("End of the ride").Hidden();
        end.Add(new WhenShown(() => StageCamera.current.left = placed.At.X - Arena.OneView / 2));
        end.Add(new CameraRelease());

        int[] sides = [.. placed.Stage.File.Ways.Where(way => !way.HasMarker).Select(SidesOf)];
        sides[^1] = Elevator.BothSides;
        var elevator = new Elevator
        {
            numberFloor = sides.Length,
            numberFloorMove = [.. placed.Data["floors"].Items.Select(pieces => pieces.WholeIn(1, MostFloors))],
            stDirectionEnemy = sides,
            boundaryLeft = left,
            boundaryRight = right,
            endWayCamera = end,
            timeMove = WaitAtFloor,
        };

        // Near the way in, so that it is seen, and lowers the ramps, well before the player gets to them.
        var starter = site.Adopt(placed.Gate("Lift"));
        starter.LocalX = -HalfCage / 2;
        starter.Add(
            new CheckStartElevator
            {
                elevator = elevator,
                boundaryLeft = left,
                boundaryRight = right,
            }
        );
        AddShaft(site, placed.Stage, elevator);

        // After the pieces, so that it stops in the very frame in which a landing is level.
        site.Child("Controller").Add(elevator);
        return site;
    }

    private static int SidesOf(WayPlan way) =>
        (way.Turns.Any(turn => turn.Side < 0) ? Elevator.LeftSide : 0)
        | (way.Turns.Any(turn => turn.Side > 0) ? Elevator.RightSide : 0);

    private static Node AddWall(Node site, int side)
    {
        var wall = site.Child("Side of the cage", side * HalfCage).Hidden();
        wall.AddTrigger(1, 20, side * 0.5f, 0, Layers.Boundary, LayerMask.None);
        return wall;
    }

    private static void AddCage(Node site)
    {
        var cage = site.Child("Cage").AtDepth(Depths.Fixtures).WithSprite("scenery/caves/lift/cage");
        AddWheel(cage.Child("Drive", 0, -0.7f).Scaled(0.75f).AtDepth(-1), 1.6f);
        foreach (var (side, tween) in ((int, string)[])[(-1, Elevator.LeftTween), (1, Elevator.RightTween)])
        {
            var pulley = cage.Child("Pulley", side * PulleyX, PulleyY);
            pulley.Add(new TiledPicture("scenery/caves/lift/cable", Box.From(-4, -240, 8, 240)));
            AddWheel(pulley.Child("Wheel").Scaled(0.34f), 0.7f);

            var hinge = cage.Child("Hinge", side * HalfCage);
            hinge.ScaleX = side;
            var ramp = hinge.Child("Ramp");
            ramp.WithSprite("scenery/caves/lift/ramp");
            ramp.Animate(tween, RampSeconds, share => ramp.LocalAngle = 90 * (1 - share))
                .Eased(Ease.In)
                .Then(Sounds.Of("land"))
                .Rewind();
        }
    }

    private static void AddWheel(Node wheel, float secondsPerTurn) =>
        wheel
            .WithSprite("scenery/caves/landmarks-shaft/wheel")
            .Animate(Elevator.GearTween, secondsPerTurn, share => wheel.LocalAngle = -360 * share)
            .Eased(Ease.Linear)
            .Looped();

    private static void AddShaft(Node site, StageBuilder stage, Elevator elevator)
    {
        // Half a step early, so that a landing ends up as near level as it can.
        var main = site.Child("Main mark", 0, PieceAboveLanding + Speed / Time.TicksPerSecond / 2);
        var off = site.Child("Off mark", 0, PieceAboveLanding - MoveElevatorFloor.Height - 0.3f);

        MoveElevatorFloor AddPiece() =>
            site.Child("Piece of shaft", 0, PieceAboveLanding)
                .Add(
                    new MoveElevatorFloor
                    {
                        speed = Speed,
                        direction = -Vector2.UnitY,
                        elevator = elevator,
                        posMain = main,
                        posOff = off,
                    }
                );

        var (first, second) = (AddPiece(), AddPiece());
        (first.floor2Active, second.floor2Active) = (second, first);
        (first.checkFloor, second.Node.Active) = (true, false);
        site.Child("Shaft").Add(new ShaftLook(stage, elevator, Speed));
        foreach (var piece in (MoveElevatorFloor[])[first, second])
            Landing.AddTo(site, stage.File.Theme, piece.Node, PieceAboveLanding);
    }
}
