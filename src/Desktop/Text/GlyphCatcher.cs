using FontStashSharp;
using FontStashSharp.Interfaces;

namespace Rustfall.Desktop;

/// <summary>Has a font draw one character, and keeps the quad instead of showing it.</summary>
internal sealed class GlyphCatcher(GraphicsDevice device) : IFontStashRenderer2
{
    private Glyph caught;

    public GraphicsDevice GraphicsDevice => device;

    public Glyph Catch(SpriteFontBase font, char character, int outline = 0)
    {
        caught = default;
        font.DrawText(
            this,
            character.ToString(),
            Xna.Vector2.Zero,
            Xna.Color.White,
            effect: outline > 0 ? FontSystemEffect.Stroked : FontSystemEffect.None,
            effectAmount: outline
        );
        return caught;
    }

    public void DrawQuad(
        Texture2D texture,
        ref VertexPositionColorTexture topLeft,
        ref VertexPositionColorTexture topRight,
        ref VertexPositionColorTexture bottomLeft,
        ref VertexPositionColorTexture bottomRight
    ) =>
        caught = new Glyph(
            texture,
            new Box(new(topLeft.Position.X, topLeft.Position.Y), new(bottomRight.Position.X, bottomRight.Position.Y)),
            new Box(topLeft.TextureCoordinate.ToNumerics(), bottomRight.TextureCoordinate.ToNumerics())
        );
}
