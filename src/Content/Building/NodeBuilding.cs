namespace Rustfall.Content;

/// <summary>Short ways to put a template together. Sizes and offsets are world units.</summary>
public static class NodeBuilding
{
    public static Node WithSprite(this Node node, Sprite sprite, Tint? tint = null, bool additive = false)
    {
        node.Add(new Picture(sprite) { Tint = tint ?? Tint.White, Additive = additive });
        return node;
    }

    public static Node Tagged(this Node node, string tag)
    {
        node.Tag = tag;
        return node;
    }

    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }

    public static Node Scaled(this Node node, float scale)
    {
        node.LocalScale = new Vector2(scale);
        return node;
    }

    public static Node AtDepth(this Node node, int depth)
    {
        node.Depth = depth;
        return node;
    }

    public static Skeleton AddRig(this Node node, Rig rig, string? animation = null) =>
        node.Add(new Skeleton(rig, animation));

    /// <summary>An effect rig, which plays from the start each time its node is shown.</summary>
    public static Skeleton AddEffect(this Node node, Rig rig, bool loop = false) =>
        node.Add(new Skeleton(rig, "play", loop) { RestartsWhenEnabled = true });

    public static void AddGroundShadow(this Node node, float width) =>
        node.Child("Shadow").AtDepth(-1).WithSprite("fx/glow/shadow", Palette.Ink).Add(new GroundShadow(width));

    /// <summary>Calls an action at an event that the rig is known to fire.</summary>
    public static Skeleton On(this Skeleton skeleton, string eventName, Action action)
    {
        skeleton.Rig.Event(eventName);
        skeleton.Event += (_, fired) =>
        {
            if (fired == eventName)
                action();
        };
        return skeleton;
    }

    /// <summary>A box centred on x, y. Naming its layer and what it meets spares the triggers needless work.</summary>
    public static Collider AddTrigger(
        this Node node,
        float width,
        float height,
        float x = 0,
        float y = 0,
        LayerMask? layer = null,
        LayerMask? meets = null
    ) =>
        node.Add(
            new Collider
            {
                Size = new Vector2(width, height),
                Offset = new Vector2(x, y),
                Layer = layer ?? LayerMask.Default,
                Meets = meets ?? LayerMask.All,
            }
        );

    /// <summary>Where the player's weapons hit this node.</summary>
    public static Collider AddHurtBox(
        this Node node,
        float width,
        float height,
        float x = 0,
        float y = 0,
        string tag = Tags.Enemy
    ) => node.Tagged(tag).AddTrigger(width, height, x, y, Layers.EnemyHurt, ~(Layers.EnemyHurt | Layers.Danger));

    /// <summary>Where this node hurts the player, or as a shot meets the ground.</summary>
    public static Collider AddDangerBox(this Node node, float width, float height, float x = 0, float y = 0) =>
        node.AddTrigger(
            width,
            height,
            x,
            y,
            Layers.Danger,
            Layers.PlayerHurt | Layers.Ground | Layers.OneWay | Layers.Marker
        );

    /// <summary>
    /// The child that the auto-aim locks on to; its parent is told. The aim reaches 6 units, so what is large or attacks
    /// from further off wants a wide one.
    /// </summary>
    public static Node AddAimPoint(this Node node, float x = 0, float y = 0, float width = 0.5f)
    {
        var point = node.Child("Aim point", x, y);
        point.AddTrigger(width, 0.5f, layer: Layers.AimPoint, meets: LayerMask.None);
        return point;
    }
}
