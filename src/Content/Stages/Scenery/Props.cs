/*
 * Builds a prop as an outer node, which carries place, flip and scale, and a "Picture" child,
 * which carries spin and bob. Keeping them apart lets the animation write the child's height
 * without disturbing where the prop stands. A glow hangs from the picture, so it follows each of
 * these movements.
 */
using static Rustfall.Content.StageLimits;

namespace Rustfall.Content;

/// <summary>The things that dress a stage. None of them is solid.</summary>
public static class Props
{
    private const float GlowSpriteSize = 128 / Sprite.PixelsPerUnit;
    private const float BobSeconds = 2.2f;
    private const float GlowSeconds = 0.9f;

    private static readonly string[] Fields =
    [
        .. Placement.PlaceFields,
        "sprite",
        "flip",
        "scale",
        "tint",
        "front",
        "spin",
        "bob",
        "glow",
    ];

    public static Node Build(Placement placed)
    {
        var data = placed.Data.Only(Fields);
        var sprite = data["sprite"].Resolve(placed.Stage.File.Theme.Prop);
        var prop = new Node(data["sprite"].Text).AtDepth(placed.Flag("front") ? Depths.Foreground : Depths.Props);
        prop.LocalScale =
            new Vector2(placed.Flag("flip") ? -1 : 1, 1) * placed.Number("scale", 1, LeastScale, MostScale);

        var picture = prop.Child("Picture").WithSprite(sprite, data.Optional("tint")?.Colour);
        if (placed.Number("spin", 0, -MostSpin, MostSpin) is not 0 and var spin)
            picture.Add(new RotateScript { speed = spin });
        // One loop lasts 4.4 seconds: up by the full bob at 1.1, down by as much at 3.3, and level
        // at both ends so that the repeat doesn't jump.
        if (placed.Number("bob", 0, 0, MostBob) is not 0 and var bob)
            Loop(picture, BobSeconds * 2, share => picture.LocalY = Wave(share) * bob);
        if (data.Optional("glow") is { } glow)
            AddGlow(picture, glow.Only("colour", "at", "size"));
        return prop;
    }

    private static void AddGlow(Node prop, DataValue data)
    {
        var at = data.Optional("at")?.Point ?? Vector2.Zero;
        // Dividing by the art's own size makes "size" a width in units, 2 if left out, before the
        // prop's scale.
        var glow = prop.Child("Glow", at.X, at.Y)
            .Scaled((data.Optional("size")?.NumberIn(0, MostGlow) ?? 2) / GlowSpriteSize)
            .WithSprite("fx/glow/soft", data["colour"].Colour, additive: true);
        // The alpha stays between 0.6 and 1. The faster wave fits three whole turns into the loop,
        // so the ends still meet.
        Loop(glow, GlowSeconds, share => glow.Alpha = 0.8f + 0.12f * Wave(share) + 0.08f * Wave(share * 3));
    }

    private static float Wave(float share) => MathF.Sin(share * MathF.Tau);

    private static void Loop(Node node, float seconds, Action<float> apply) =>
        node.Animate(seconds, apply).Eased(Ease.Linear).Looped();
}
