/*
 * Holds the channels and sprites of a rig's bones for one moment and turns them into matrices.
 * Reset loads the rest state, each Apply writes an animation over it, BlendFrom may mix in an
 * earlier pose, and only Solve brings PlaceOf and Bounds up to date. Values has Bone.Channels
 * floats per bone, in the order of Channel. What Attach and Turn set outlives Reset. Solve takes
 * bones in array order, so a parent must stand before its children.
 */
namespace Rustfall.Platform;

/// <summary>Where every bone of a rig is at one moment: reset it, apply animations from the lowest track up, solve.</summary>
public sealed class Pose
{
    private readonly Rig rig;
    private readonly float[] rest;
    private readonly float[] turns;
    private readonly Sprite?[] slots;
    private readonly Sprite?[] sprites;
    private readonly Matrix3x2[] placed;

    public Pose(Rig rig)
    {
        this.rig = rig;
        // In the order of Channel: offsets of 0 and scale factors of 1, which are combined with
        // the bone's own figures later, but alpha as the full value.
        rest = [.. rig.Bones.SelectMany(bone => new[] { 0, 0, 0, 1, 1, bone.Alpha })];
        slots = [.. rig.Bones.Select(bone => bone.Sprite)];
        Values = [.. rest];
        sprites = [.. slots];
        turns = new float[slots.Length];
        placed = new Matrix3x2[slots.Length];
    }

    /// <summary>Every channel of every bone, relative to its rest.</summary>
    internal float[] Values { get; }

    /// <summary>From the bone's own space to the rig's, in px with y down.</summary>
    public ref readonly Matrix3x2 PlaceOf(int bone) => ref placed[bone];

    public Sprite? SpriteOf(int bone) => sprites[bone];

    public Tint TintOf(int bone) => rig.Bones[bone].Tint.Faded(Value(bone, Channel.Alpha));

    /// <summary>Changes what a slot shows when no animation swaps it.</summary>
    public void Attach(int bone, Sprite? sprite) => slots[bone] = sprite;

    /// <summary>Adds to a bone's angle, on top of any animation.</summary>
    public void Turn(int bone, float degrees) => turns[bone] = degrees;

    public void Reset()
    {
        rest.CopyTo(Values, 0);
        slots.CopyTo(sprites, 0);
    }

    public void Apply(RigAnimation animation, float time, bool sprites = true)
    {
        // A whole animation first wipes what lower tracks wrote; otherwise only the slots it keys
        // change.
        if (animation.Whole)
            rest.CopyTo(Values, 0);
        foreach (var (slot, curve) in animation.Curves)
            Values[slot] = curve.At(time, animation.Length);
        if (!sprites)
            return;

        if (animation.Whole)
            slots.CopyTo(this.sprites, 0);
        // Later entries overwrite earlier ones, so a bone's swaps must be listed by rising time.
        foreach (var (bone, at, sprite) in animation.Swaps)
        {
            if (at <= time)
                this.sprites[bone] = sprite;
        }
    }

    /// <summary>Goes only part of the way from an earlier pose to this one.</summary>
    internal void BlendFrom(float[] earlier, float share)
    {
        for (var i = 0; i < Values.Length; i++)
        {
            var change = Values[i] - earlier[i];
            // Takes the short way round: from 10 to 350 the change is -20, not 340, so a share of
            // 0.25 gives 365, the same as 5.
            if (i % Bone.Channels == (int)Channel.Angle && MathF.Abs(change) > 180)
                change = Maths.Turn(0, change);
            Values[i] -= change * (1 - share);
        }
    }

    public void Solve()
    {
        for (var bone = 0; bone < placed.Length; bone++)
            Place(bone, AngleOf(bone));
        foreach (var reach in rig.Reaches)
            Bend(reach);
    }

    /// <summary>What the solid sprites cover; glows don't count.</summary>
    public Box Bounds()
    {
        var (solid, all) = (Box.Empty, Box.Empty);
        for (var bone = 0; bone < placed.Length; bone++)
        {
            if (sprites[bone] is not { } sprite || Value(bone, Channel.Alpha) <= 0)
                continue;
            var covered = sprite.Box.Transformed(placed[bone]);
            all = all.Union(covered);
            if (!rig.Bones[bone].Additive)
                solid = solid.Union(covered);
        }
        return solid.IsEmpty ? all : solid;
    }

    private float Value(int bone, Channel channel) => Values[bone * Bone.Channels + (int)channel];

    private float AngleOf(int bone) => rig.Bones[bone].Angle + Value(bone, Channel.Angle) + turns[bone];

    private Vector2 PositionOf(int bone) =>
        rig.Bones[bone].Position + new Vector2(Value(bone, Channel.X), Value(bone, Channel.Y));

    private Vector2 ScaleOf(int bone) =>
        rig.Bones[bone].Scale * new Vector2(Value(bone, Channel.ScaleX), Value(bone, Channel.ScaleY));

    private void Place(int bone, float angle)
    {
        var parent = rig.Bones[bone].Parent;
        var above = parent < 0 ? Matrix3x2.CreateScale(rig.Scale) : placed[parent];
        placed[bone] = Maths.Placement(PositionOf(bone), angle, ScaleOf(bone)) * above;
    }

    private void Bend(in Reach reach)
    {
        // The limb is solved in the space of the upper bone's parent; if that is squashed flat it
        // can't be inverted, and the limb stays as animated.
        if (!Matrix3x2.Invert(placed[rig.Bones[reach.Upper].Parent], out var toParent))
            return;

        var target = placed[reach.Target] * toParent;
        var toTarget = target.Translation - PositionOf(reach.Upper);
        var upper = PositionOf(reach.Lower) * ScaleOf(reach.Upper);
        var lower = PositionOf(reach.End) * ScaleOf(reach.Lower) * ScaleOf(reach.Upper);
        var (a, b) = (upper.Length(), lower.Length());
        if (a * b < 1e-4f)
            return;

        // Law of cosines for how far the lower bone turns from the upper one's line. With both 10
        // long, a target 20 away gives 1, a straight limb, and one 10 away gives -0.5, a turn of
        // 120 degrees. Beyond reach, the clamp leaves it straight.
        var cosine = Math.Clamp((toTarget.LengthSquared() - a * a - b * b) / (2 * a * b), -1, 1);
        var knee = MathF.Acos(cosine) * Maths.ToDegrees * reach.Bend;
        // Subtracting upper.Angle() allows for a joint that doesn't lie on its bone's X axis.
        var upperAngle = toTarget.Angle() - (new Vector2(a, 0) + Maths.Direction(knee) * b).Angle() - upper.Angle();
        var lowerAngle = knee + upper.Angle() - lower.Angle();
        // The end takes over the target's direction, with its own angle added.
        var endAngle = new Vector2(target.M11, target.M12).Angle() - upperAngle - lowerAngle + AngleOf(reach.End);

        Span<bool> moved = stackalloc bool[placed.Length];
        for (var bone = reach.Upper; bone < placed.Length; bone++)
        {
            // Parents come first, so one pass finds everything below the upper bone. Those other
            // bones get their plain angle back, which undoes an earlier reach further down: the
            // higher reach has to be listed first.
            moved[bone] = bone == reach.Upper || moved[rig.Bones[bone].Parent];
            if (moved[bone])
                Place(
                    bone,
                    bone == reach.Upper ? upperAngle
                        : bone == reach.Lower ? lowerAngle
                        : bone == reach.End ? endAngle
                        : AngleOf(bone)
                );
        }
    }
}
