/*
 * Each enabled frame moves the node toward one end by speed times the frame's seconds.
 */
namespace Rustfall.Game;

/// <summary>Shuttles its node between two points of the world.</summary>
public sealed class MoveToPos : Component
{
    public required Vector2 posLeft;
    public required Vector2 posRight;
    public bool isMoveLeft;
    public float speed = 1;
    public bool isEnable = true;

    protected override void OnFrame()
    {
        if (!isEnable)
            return;
        var goal = isMoveLeft ? posLeft : posRight;
        var next = Maths.MoveTowards(Node.Position, goal, speed * Time.Delta);
        Node.Position = next;
        // The turn back relies on MoveTowards landing exactly on the goal instead of stepping past
        // it.
        if (next == goal)
            isMoveLeft = !isMoveLeft;
    }
}
