namespace Rustfall.Content;

/// <summary>The sky and the layers behind a stage. Their horizon is dragged along when the stage climbs or descends.</summary>
public sealed class Backdrop : Component
{
    /// <summary>From the ground up to the middle of the view.</summary>
    private const float EyeHeight = View.StandardSize - StageCamera.GroundHeight;

    /// <summary>How far the view may rise above the horizon.</summary>
    private const float GreatestRise = 3;

    /// <summary>The sky is a little larger than the view, so that a shake never shows its edge.</summary>
    private const float SkyScale = 1.06f;

    private readonly List<ParallaxLayer> dragged = [];

    public static void Build(Node root, Node camera, Theme theme, float ground)
    {
        var sky = camera.Child("Sky").AtDepth(Depths.Sky).Scaled(SkyScale);
        var corner = -Vector2.Transform(theme.Sky.Box.Centre, Sprite.ToUnits);
        sky.Child("Picture", corner.X, corner.Y).Add(new Picture(theme.Sky) { Opaque = true });
        camera.Child("Motes").AtDepth(Depths.Fixtures).Add(new Particles(Motes(theme.Motes)) { Looping = true });

        var backdrop = root.Child("Backdrop", 0, ground).AtDepth(Depths.Backdrop).Add(new Backdrop());
        foreach (var (depth, layer) in theme.Layers.Index())
        {
            // A layer that repeats upwards has no horizon to keep in view.
            var node = layer.TileY
                ? root.Child("Layer", 0, ground + layer.Y).AtDepth(Depths.Backdrop + depth)
                : backdrop.Node.Child("Layer", 0, layer.Y).AtDepth(depth);
            var picture = node.Add(
                new ParallaxLayer(layer.Sprite, layer.Parallax)
                {
                    RestHeight = ground + EyeHeight,
                    TileY = layer.TileY,
                    Below = layer.Below,
                    Tint = layer.Tint,
                }
            );
            if (!layer.TileY)
                backdrop.dragged.Add(picture);
        }
    }

    protected override void OnLateFrame()
    {
        var level = View.Bounds.Min.Y + StageCamera.GroundHeight;
        Node.Y = Math.Clamp(Node.Y, level - GreatestRise, level);
        foreach (var layer in dragged)
            layer.RestHeight = Node.Y + EyeHeight;
    }

    private static ParticleStyle Motes(Tint colour) =>
        new("fx/glow/dot")
        {
            Rate = 9,
            Burst = 24,
            Life = (3, 6),
            Speed = (0.2f, 0.7f),
            Scale = (0.12f, 0.32f),
            Direction = 150,
            Spread = 30,
            Area = new Vector2(26, 9),
            Colours = [colour.Faded(0), colour.Faded(0.8f), colour.Faded(0.5f), colour.Faded(0)],
            Additive = true,
        };
}
