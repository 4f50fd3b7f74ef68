namespace Rustfall.Platform;

/// <summary>Repeats a sprite over an area, cutting the last tiles to fit. The sprite's side slices become end caps.</summary>
public sealed class TiledPicture(Sprite sprite, Box area) : Visual
{
    /// <summary>In art space: px around the node, y down.</summary>
    public Box Area { get; set; } = area;

    /// <summary>Shifts the pattern, in px.</summary>
    public Vector2 Scroll { get; set; }

    public bool Opaque { get; set; }

    public override Box ArtBounds => Area;

    protected internal override Sheet MainSheet => sprite.Sheet;

    /// <summary>Repeats the part of a sprite between two shares of its width, with one tile's corner at the origin.</summary>
    public static void Tile(
        in Painter painter,
        Sprite sprite,
        Box area,
        Vector2 origin,
        Tint tint,
        float from = 0,
        float to = 1
    )
    {
        var seen = area.Intersect(painter.Visible);
        if (seen.IsEmpty)
            return;

        var share = new Vector2(to - from, 1);
        var size = sprite.Box.Size * share;
        var first = Vector2.Round((seen.Min - origin) / size, MidpointRounding.ToNegativeInfinity);
        for (var row = first.Y; origin.Y + row * size.Y < seen.Max.Y; row++)
        {
            for (var column = first.X; origin.X + column * size.X < seen.Max.X; column++)
            {
                var tile = new Box(
                    origin + new Vector2(column, row) * size,
                    origin + new Vector2(column + 1, row + 1) * size
                );
                var cut = tile.Intersect(area);
                var part = new Box((cut.Min - tile.Min) / size * share, (cut.Max - tile.Min) / size * share);
                painter.Draw(sprite, cut, part.Moved(new Vector2(from, 0)), tint);
            }
        }
    }

    protected internal override void Draw(in Painter painter)
    {
        if (!Area.Transformed(painter.Transform).Overlaps(painter.Clip))
            return;

        var (left, right, width) = (sprite.Slice.X, sprite.Slice.Z, sprite.Box.Size.X);
        var middle = new Box(Area.Min + new Vector2(left, 0), Area.Max - new Vector2(right, 0));
        Tile(
            painter with
            {
                Opaque = Opaque,
            },
            sprite,
            middle,
            middle.Min + Scroll,
            Tint,
            left / width,
            1 - right / width
        );
        painter.Draw(
            sprite,
            Box.From(Area.Min.X, Area.Min.Y, left, Area.Size.Y),
            Box.From(0, 0, left / width, 1),
            Tint
        );
        painter.Draw(
            sprite,
            Box.From(middle.Max.X, Area.Min.Y, right, Area.Size.Y),
            Box.From(1 - right / width, 0, right / width, 1),
            Tint
        );
    }
}
