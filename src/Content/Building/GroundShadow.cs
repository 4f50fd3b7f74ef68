namespace Rustfall.Content;

/// <summary>Keeps its node on the ground under its parent, smaller and fainter the higher that is.</summary>
public sealed class GroundShadow(float width) : Component
{
    private const float Reach = 6;
    private const float FromAbove = 0.2f;
    private const float Darkness = 0.55f;

    protected override void OnLateFrame()
    {
        var feet = Node.Parent!.Position + new Vector2(0, FromAbove);
        if (Collisions.Linecast(feet, feet - new Vector2(0, Reach), Layers.Ground | Layers.OneWay) is not { } ground)
        {
            Node.Alpha = 0;
            return;
        }

        var nearness = 1 - ground.Distance / Reach;
        Node.Position = ground.Point;
        Node.Alpha = Darkness * nearness;
        Node.LocalScale = new Vector2(width * (0.5f + nearness / 2));
    }
}
