namespace Rustfall.Content;

/// <summary>The dark, or the glow, that fills a pit. Its node is at the left end of the rim.</summary>
public sealed class PitPicture(float width) : Visual
{
    private const float FadeDepth = 2 * Sprite.PixelsPerUnit;
    private const float FullDepth = 20 * Sprite.PixelsPerUnit;

    protected override void Draw(in Painter painter)
    {
        var px = width * Sprite.PixelsPerUnit;
        painter.Fill(Box.From(0, 0, px, FadeDepth), Tint.Faded(0), Tint);
        painter.Fill(Box.From(0, FadeDepth, px, FullDepth), Tint, Tint);
    }
}
