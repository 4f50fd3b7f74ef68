/*
 * Poses a rig at even steps through its animations and saves the grid as one PNG. Save first
 * builds the canvas inside a TestGame, then has Screenshots draw that running game, so the order
 * matters. Lay picks the column count, and Cell and Zoom turn it into one cell size and scale
 * shared by the whole sheet.
 */
namespace Rustfall.Playtest;

/// <summary>One picture of a rig: a row of frames for each of its animations.</summary>
public static class RigSheet
{
    private const int Frames = 6;
    private const float Heading = 10;

    public static void Save(Rig rig, string path)
    {
        TestGame.With(root => Lay(rig, root.AddCanvas("Sheet")));
        Screenshots.Save(path, 2560, 1440);
    }

    private static void Lay(Rig rig, Node canvas)
    {
        canvas.AddShade().Tint = Palette.Edge;
        var animations = rig.Animations.ToList();
        // Ties go to the fewest columns, because MaxBy keeps the first best; that decides it when
        // several layouts reach the cap of 1 in Zoom.
        var columns = Enumerable.Range(1, 4).MaxBy(tried => Zoom(rig, Cell(animations.Count, tried)));
        var cell = Cell(animations.Count, columns);
        var zoom = Zoom(rig, cell);

        foreach (var (index, animation) in animations.Index())
        {
            var corner = cell * new Vector2(index % columns * Frames, index / columns);
            var caption = $"{animation.Name}  {animation.Length:0.##} s";
            canvas.AddText(caption, corner.X + 4, corner.Y + Heading / 2, 200, Lettering.Body(9, Align.Left));
            for (var frame = 0; frame < Frames; frame++)
            {
                var middle = corner + new Vector2(cell.X * (frame + 0.5f), (cell.Y + Heading) / 2);
                var origin = middle - rig.Extent.Centre * zoom;
                var skeleton = canvas.Child("Frame", origin.X, origin.Y).Scaled(zoom).AddRig(rig, animation.Name);
                // Poses start at zero and stop one step short of the end: 1.2 s gives 0, 0.2 and
                // so on to 1.0.
                skeleton.Node.Add(new Frozen(skeleton, animation.Length * frame / Frames));
            }
        }
    }

    /// <summary>
    /// Five animations in two columns make 12 cells across and 3 down; the floor of 1 keeps a rig
    /// without animations from dividing by zero.
    /// </summary>
    private static Vector2 Cell(int animations, int columns) =>
        Canvas.Screen.Size / new Vector2(columns * Frames, MathF.Ceiling(Math.Max(1f, animations) / columns));

    private static float Zoom(Rig rig, Vector2 cell) =>
        MathF.Min(1, MathF.Min(cell.X / rig.Extent.Size.X, (cell.Y - Heading) / rig.Extent.Size.Y));

    private sealed class Frozen(Skeleton skeleton, float seconds) : Component
    {
        protected override void OnStart() => skeleton.Advance(seconds);
    }
}
