namespace Rustfall.Content;

/// <summary>
/// The picture of a piece of shaft: a gallery's mouth in the rock on either side. It follows its piece instead of
/// hanging from it, where it would make the piece count as in view too early.
/// </summary>
internal sealed class Landing(Node piece, Node picture, float below) : Component
{
    private const float Inner = 7;
    private const float Outer = 8.5f;
    private const float Foot = -2.4f;
    private const float Roof = 4.4f;

    /// <summary>Further out on the left, to keep its lever on the rock.</summary>
    private const float LeftMouth = -9.3f;
    private const float RightMouth = 8.8f;

    public static void AddTo(Node site, Theme theme, Node piece, float below)
    {
        var holder = site.Child("Landing");
        var picture = holder.Child("Picture");
        foreach (var side in (int[])[-1, 1])
        {
            var left = side < 0 ? -Outer : Inner;
            void AddRock(float bottom, float top, bool isFloor) =>
                picture
                    .Child("Rock", left, top)
                    .AtDepth(Depths.Ground)
                    .Add(
                        new BlockPicture(theme, new Block(left, left + Outer - Inner, top, top, bottom))
                        {
                            HasTop = isFloor,
                            HasUnderside = !isFloor,
                            HasLeftEdge = side > 0,
                            HasRightEdge = side < 0,
                        }
                    );

            AddRock(Foot, 0, isFloor: true);
            AddRock(Roof, Foot + MoveElevatorFloor.Height + 0.02f, isFloor: false);
            picture
                .Child("Mouth", side < 0 ? LeftMouth : RightMouth)
                .AtDepth(Depths.Props)
                .WithSprite("scenery/caves/landmarks-shaft/landing");
        }
        holder.Add(new Landing(piece, picture, below));
    }

    protected override void OnLateFrame() => (picture.Active, picture.Y) = (piece.Active, piece.Y - below);
}
