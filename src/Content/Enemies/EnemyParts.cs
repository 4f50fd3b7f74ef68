namespace Rustfall.Content;

/// <summary>Pieces that most enemy templates have.</summary>
public static class EnemyParts
{
    private const float BarHeight = 7;

    /// <summary>A hidden bar over an enemy, and the fill to scale in x by the share of health that is left.</summary>
    public static (Node Bar, Node Fill) AddHealthBar(this Node enemy, float y, float width = 0.8f)
    {
        var bar = enemy.Child("Health bar", 0, y).AtDepth(Depths.Markers - Depths.Enemies).Hidden();
        var size = new Vector2(width * Sprite.PixelsPerUnit, BarHeight);
        bar.Add(new Image("ui/stageKit/tag") { Size = size + new Vector2(6), Tint = Palette.Ink });
        var fill = bar.Child("Fill", -width / 2);
        fill.Add(
            new Image(null)
            {
                Size = size,
                Pivot = Anchor.Left,
                Tint = Palette.Red,
            }
        );
        bar.Add(new HealthBarLook(fill));
        return (bar, fill);
    }

    /// <summary>A pool that starts empty, since most stages have no use for it.</summary>
    public static NewObjectPoolerScript AddGrowingPool(this Node parent, Func<Node> template) =>
        parent.Child("Pool").Add(new NewObjectPoolerScript { pooledObject = template, pooledAmout = 0 });

    /// <summary>What to call at a hit, to light the rig up.</summary>
    public static Action AddHitFlash(this Skeleton rig) => rig.Node.Add(new HitFlash(rig)).Show;

    /// <summary>Gives it the flash of a hit and the sound of its death.</summary>
    public static Node WithFeedback(this TableEnemy enemy, AudioClip deathSound)
    {
        enemy.Hurt += enemy.Driver.Node.Get<Skeleton>().AddHitFlash();
        enemy.Died += Sounds.Of(deathSound);
        return enemy.Node;
    }

    /// <summary>Lets it walk on ground and platforms.</summary>
    public static CharacterMover AddFeet(this Node enemy, float width, float height) =>
        enemy.Add(
            new CharacterMover
            {
                Size = new Vector2(width, height),
                Solid = Layers.Ground,
                OneWay = Layers.OneWay,
            }
        );

    /// <summary>The hidden ice around a frozen enemy of that height.</summary>
    public static Node AddFrost(this Node enemy, float height)
    {
        var frost = enemy.Child("Frost", 0, height / 2).AtDepth(5).Scaled(MathF.Max(1.15f, height / 1.5f)).Hidden();
        frost.AddEffect("fx/freeze", loop: true);
        return frost;
    }
}
