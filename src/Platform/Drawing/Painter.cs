namespace Rustfall.Platform;

/// <summary>What a visual draws with. It works in its node's art space: px around the node, y down.</summary>
public struct Painter
{
    internal DrawList List;

    /// <summary>From art space to the canvas.</summary>
    public Matrix3x2 Transform;

    /// <summary>Multiplies every colour.</summary>
    public Tint Shade;

    /// <summary>Light that images add to themselves, as under the pointer.</summary>
    public float Glow;

    public Box Clip;
    public bool Opaque;

    /// <summary>The part of art space that can be seen.</summary>
    public readonly Box Visible => Matrix3x2.Invert(Transform, out var inverse) ? Clip.Transformed(inverse) : Box.Empty;

    /// <summary>A painter for a space placed inside this one.</summary>
    public readonly Painter Within(in Matrix3x2 place) => this with { Transform = place * Transform };

    public readonly void Draw(Sprite sprite, Tint tint, bool additive = false) =>
        Draw(sprite, sprite.Box, tint, additive);

    /// <summary>Stretches a sprite over a box.</summary>
    public readonly void Draw(Sprite sprite, in Box box, Tint tint, bool additive = false) =>
        Draw(sprite, box, new Box(Vector2.Zero, Vector2.One), tint, additive);

    /// <summary>Stretches a part of a sprite, given from 0 to 1, over a box.</summary>
    public readonly void Draw(Sprite sprite, in Box box, in Box part, Tint tint, bool additive = false)
    {
        var uv = new Box(sprite.Uv.Min + part.Min * sprite.Uv.Size, sprite.Uv.Min + part.Max * sprite.Uv.Size);
        var colour = (tint * Shade).Pack(additive);
        Add(sprite.Sheet, box, uv, colour, colour);
    }

    /// <summary>A flat box, shaded from top to bottom.</summary>
    public readonly void Fill(in Box box, Tint top, Tint bottom, bool additive = false) =>
        Add(null, box, default, (top * Shade).Pack(additive), (bottom * Shade).Pack(additive));

    /// <summary>A triangle of a sprite that is stretched over a box; its corners are given from 0 to 1.</summary>
    public readonly void Triangle(Sprite sprite, in Box box, Vector2 a, Vector2 b, Vector2 c, Tint tint)
    {
        var quad = new Quad
        {
            Sheet = sprite.Sheet,
            Clip = Clip,
            Top = (tint * Shade).Pack(),
        };
        (quad.A, quad.UvA) = Corner(sprite, box, a);
        (quad.B, quad.UvB) = Corner(sprite, box, b);
        (quad.C, quad.UvC) = Corner(sprite, box, c);
        (quad.D, quad.UvD, quad.Bottom) = (quad.C, quad.UvC, quad.Top);
        List.QuadList.Add(quad);
    }

    public readonly void Write(string text, TextStyle style, in Box area, Tint colour)
    {
        if (text == "" || !area.Transformed(Transform).Overlaps(Clip))
            return;
        List.QuadList.Add(new Quad { Text = List.Texts.Count, Clip = Clip });
        List.Texts.Add(new TextRun(text, style, area, Transform, colour, Shade));
    }

    private readonly (Vector2, Vector2) Corner(Sprite sprite, in Box box, Vector2 share) =>
        (Vector2.Transform(box.Min + share * box.Size, Transform), sprite.Uv.Min + share * sprite.Uv.Size);

    private readonly void Add(Sheet? sheet, in Box box, in Box uv, uint top, uint bottom)
    {
        if ((top | bottom) == 0 || box.Size.X * box.Size.Y == 0 || !box.Transformed(Transform).Overlaps(Clip))
            return;
        List.QuadList.Add(
            Quad.Over(box, Transform, uv, top) with
            {
                Sheet = sheet,
                Bottom = bottom,
                Clip = Clip,
                Opaque = Opaque && (top & bottom) >> 24 == 255,
            }
        );
    }
}
