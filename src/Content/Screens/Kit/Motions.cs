/*
 * Builds two sorts of tween on a node. PopIn, SlideIn and FadeIn are stored under an id and
 * rewound to their start, while Pulsing, Bobbing and Spinning loop without one and return the node
 * for chaining. Each starts from the pose the node has at the call, FadeIn aside, so place and
 * scale it first.
 */
namespace Rustfall.Content;

/// <summary>How pieces of a screen arrive and keep moving. Those with an id wait, out of sight, to be played by it.</summary>
public static class Motions
{
    public static Tween PopIn(this Node node, string id, float seconds = 0.25f)
    {
        // Read before Rewind shrinks the node, so one scaled to 0.9 also ends at 0.9.
        var scale = node.LocalScale;
        return node.Animate(id, seconds, share => node.LocalScale = scale * share)
            .Eased(Ease.OutBack)
            .InRealTime()
            .Rewind();
    }

    public static Tween SlideIn(this Node node, string id, float fromX, float fromY, float seconds = 0.3f)
    {
        var home = node.LocalPosition;
        return node.Animate(id, seconds, share => node.LocalPosition = home + new Vector2(fromX, fromY) * (1 - share))
            .InRealTime()
            .Rewind();
    }

    public static Tween FadeIn(this Node node, string id, float seconds = 0.25f) =>
        node.Animate(id, seconds, share => node.Alpha = share).InRealTime().Rewind();

    public static Node Pulsing(this Node node, float by = 0.08f, float seconds = 0.6f)
    {
        node.ScaleTo(node.LocalScale * (1 + by), seconds).Eased(Ease.InOut).Looped(yoyo: true).InRealTime();
        return node;
    }

    public static Node Bobbing(this Node node, float x, float y, float seconds = 0.6f)
    {
        node.MoveLocalTo(node.LocalPosition + new Vector2(x, y), seconds)
            .Eased(Ease.InOut)
            .Looped(yoyo: true)
            .InRealTime();
        return node;
    }

    public static Node Spinning(this Node node, float secondsPerTurn)
    {
        // A full turn ends at the angle it began with, so the loop repeats without a jump.
        node.TurnTo(node.LocalAngle + 360, secondsPerTurn).Eased(Ease.Linear).Looped().InRealTime();
        return node;
    }
}
