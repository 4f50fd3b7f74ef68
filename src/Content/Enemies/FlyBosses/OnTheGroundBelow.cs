namespace Rustfall.Content;

/// <summary>Keeps its node where its falling parent will land.</summary>
internal sealed class OnTheGroundBelow : Component
{
    private const float Reach = 12;

    protected override void OnLateFrame()
    {
        var from = Node.Parent!.Position;
        var to = from - new Vector2(0, Reach);
        Node.Position = Collisions.Linecast(from, to, Layers.Ground)?.Point ?? to;
    }
}
