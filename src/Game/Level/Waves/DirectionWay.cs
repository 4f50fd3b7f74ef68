namespace Rustfall.Game;

/// <summary>A marker that shows the arrow for the way on.</summary>
public sealed class DirectionWay : Component
{
    public StateControl.Way.Direction wayDirection;
}
